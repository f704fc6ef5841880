namespace Haversack.Content.Art;

/// <summary>Parses the pictures ahead of their first drawing, so that no screen stalls when it is first opened.</summary>
public static class ArtWarmUp
{
    /// <summary>The files of these folders are not drawn as they stand.</summary>
    private static readonly string[] SourceFolders = ["Characters/", "Weapons/"];

    private static readonly string[] StartUpFiles = ["Scenery/Home/", "Scenery/title"];

    /// <summary>Goes from what is seen first to what is seen last, and may run on any thread.</summary>
    public static void Run()
    {
        var rigs = CharacterArt.Heroes.Concat(CharacterArt.Creatures).ToList();
        Prepare(Files(path => StartUpFiles.Any(path.StartsWith)));
        CharacterArt.Scout.Skeleton.Prepare();
        Prepare(Files(path => !SourceFolders.Any(path.StartsWith)));
        rigs.ForEach(rig => rig.Skeleton.Prepare());
        Prepare(Enumerable.Range(0, WeaponArt.LevelCount)
            .SelectMany(level => Enum.GetValues<TypeWeapon>().Select(weapon => WeaponArt.Of(weapon, level))));
        Prepare(Rarities.All.SelectMany(rarity => new[] { GearArt.Cell(rarity), GearArt.EmblemFrame(rarity) }));
        Prepare([.. CharacterArt.Heroes.Select(hero => hero.Portrait), CharacterArt.HappyScout, CharacterArt.SadScout]);
        Prepare(rigs.Select(rig => rig.Still));
    }

    private static IEnumerable<Sprite> Files(Func<string, bool> isWanted) => ArtFiles.Paths.Where(isWanted).Select(ArtFiles.Sprite);

    private static void Prepare(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            sprite.Prepare();
        }
    }
}
