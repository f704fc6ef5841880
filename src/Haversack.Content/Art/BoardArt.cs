namespace Haversack.Content.Art;

/// <summary>The bag, its slots and the loot tray.</summary>
public static class BoardArt
{
    /// <summary>Centred on a grid of five by four slots.</summary>
    public static Sprite Bag => Load("bag");

    public static Sprite OpenSlot => Load("open-slot");

    public static Sprite ShutSlot => Load("shut-slot");

    public static Sprite LockedSlot => Load("locked-slot");

    /// <summary>The ground for the icon of an offer.</summary>
    public static Sprite Bubble => Load("bubble");

    public static Sprite Tray => Load("tray");

    private static Sprite Load(string name) => ArtFiles.Sprite($"Board/{name}");
}
