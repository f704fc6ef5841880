namespace Haversack.Content.Art;

/// <summary>
/// A character's pictures, clips and measurements. It faces right, and measurements are world units from the ground between its feet.
/// Nothing is read or built before it is asked for.
/// </summary>
public class CharacterRig
{
    private readonly Lazy<SkeletonData> _skeleton;

    /// <summary>The measurements are given in the units of the picture, with y up.</summary>
    internal CharacterRig(string name, float height, Vector2 aimPoint, Vector2 shootPoint, Func<SkeletonClip[]> clips)
    {
        Name = name;
        Height = height / Sprite.UnitsPerCell;
        AimPoint = aimPoint / Sprite.UnitsPerCell;
        ShootPoint = shootPoint / Sprite.UnitsPerCell;
        Still = new Sprite(name, () => RigPictures.Whole(ReadSvg()));
        _skeleton = new(() => new SkeletonData(ReadSvg(), clips()));
    }

    public string Name { get; }

    public SkeletonData Skeleton => _skeleton.Value;

    /// <summary>The setup pose as one picture.</summary>
    public Sprite Still { get; }

    public float Height { get; }

    /// <summary>Where shots at this character land.</summary>
    public Vector2 AimPoint { get; }

    /// <summary>Where its own shots and blows come from.</summary>
    public Vector2 ShootPoint { get; }

    private protected string ReadSvg() => ArtFiles.Read($"Characters/{Name}");
}
