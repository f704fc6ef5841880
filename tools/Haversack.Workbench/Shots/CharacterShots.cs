namespace Haversack.Workbench;

/// <summary>Every character across the frames of each of its clips, and the still pictures.</summary>
internal sealed class CharacterShots : IShotSet
{
    private const int CharactersPerPage = 2;
    private const int ClipsPerCharacter = 5;
    private const float RowHeight = Display.Height / (CharactersPerPage * ClipsPerCharacter);

    /// <summary>Shares of a clip, closest together around the blow of an attack.</summary>
    private static readonly float[] Moments = [0.12f, 0.25f, 0.37f, 0.5f, 0.62f, 0.75f, 0.9f];

    public void Take(Album album)
    {
        CharacterRig[] all = [.. CharacterArt.Heroes, .. CharacterArt.Creatures];
        Sprite[] heads = [.. CharacterArt.Heroes.Select(hero => hero.Portrait), CharacterArt.HappyScout, CharacterArt.SadScout];
        album.SaveSheet("characters", all.Select(rig => rig.Still).Concat(heads), columns: 4);
        foreach (var page in all.Chunk(CharactersPerPage))
        {
            SaveClips(album, page);
        }
    }

    private static void SaveClips(Album album, CharacterRig[] rigs)
    {
        using var driver = new Driver();
        var canvas = Stage.Add(Canvas.Create("Canvas", Layers.Interface).With(Pictures.Flat(Palette.Disabled, Placement.Fill())));
        foreach (var (index, (rig, clip)) in rigs.SelectMany(rig => rig.Skeleton.Clips.Select(clip => (rig, clip))).Index())
        {
            var row = canvas.Add(Layouts.Group(
                clip.Name,
                Placement.TopBand(RowHeight).At(0, -index * RowHeight),
                Labels.OnDark($"{rig.Name}: {clip.Name}", 18, Placement.TopLeft(220, 26))));
            var step = Display.Width / (Moments.Length + 0.2f);

            // Right to left, so that whatever reaches forwards lies over the next frame.
            foreach (var (column, moment) in Moments.Index().Reverse())
            {
                var skeleton = new Skeleton { Data = rig.Skeleton };
                var place = Placement.BottomLeft(step * 0.9f, RowHeight * 0.8f).At((column + 0.1f) * step, 0);
                row.Add(new SceneObject("Frame", place) { skeleton });

                // At this speed the clip reaches its moment after one second.
                skeleton.Play(clip.Name, speed: moment * clip.Seconds);
            }
        }

        driver.Wait(1);
        album.Save(driver, $"characters-{string.Join('-', rigs.Select(rig => rig.Name))}", Display.Width);
    }
}
