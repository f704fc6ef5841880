namespace Haversack.Content.Art;

/// <summary>The art of a hero, who also has a portrait.</summary>
public sealed class HeroRig : CharacterRig
{
    internal HeroRig(string name, float height)
        : base(name, height, aimPoint: new(10, 95), shootPoint: new(50, 95), HeroClips.All)
    {
        Portrait = new Sprite($"{name} portrait", () => RigPictures.Head(ReadSvg()));
    }

    /// <summary>The head alone, in a square.</summary>
    public Sprite Portrait { get; }

    internal Sprite PortraitWith(string face) => new($"{Name} {face}", () => RigPictures.Head(ReadSvg(), face));
}
