namespace Haversack.Content.Art;

/// <summary>Gear pieces, their slots, set emblems and upgrade stones, and the cells they sit in; all 128 units square.</summary>
public static class GearArt
{
    // The cell and the emblem frame are drawn once, in the blue rarity's colours.
    private static readonly Tones Drawn = new("#49B4F2", "#2477C9", "#B5E6FF");

    private static readonly Tones[] RarityTones =
    [
        new("#9FB2C6", "#6F839E", "#EEF3F8"),
        new("#6BD14B", "#3A9A34", "#D8FABC"),
        Drawn,
        new("#B36BF2", "#7438C0", "#E2BCFF"),
        new("#FFC93C", "#E8930C", "#FFF6C8"),
        new("#3F3A6B", "#2E2A4F", "#5A5396"),
    ];

    private static readonly Sprite[] Cells = InEachRarity("Gear/cell");
    private static readonly Sprite[] EmblemFrames = InEachRarity("Gear/emblem-frame");

    public static Sprite StoneCell => ArtFiles.Sprite("Gear/stone-cell");

    public static Sprite Piece(EquipmentSetType set, EquipmentType slot) => ArtFiles.Sprite($"Gear/{FolderOf(set)}/{FileOf(slot)}");

    public static Sprite Emblem(EquipmentSetType set) => ArtFiles.Sprite($"Gear/{FolderOf(set)}/emblem");

    /// <summary>The slot's plain grey shape, which belongs to no set.</summary>
    public static Sprite Slot(EquipmentType slot) => ArtFiles.Sprite($"Gear/Slots/{FileOf(slot)}");

    public static Sprite Stone(EquipmentType slot) => ArtFiles.Sprite($"Gear/Stones/{FileOf(slot)}");

    /// <summary>That of <see cref="RarityType.None"/> is the cell of an empty slot.</summary>
    public static Sprite Cell(RarityType rarity) => Cells[(int)rarity];

    public static Sprite EmblemFrame(RarityType rarity) => EmblemFrames[(int)rarity];

    private static string FolderOf(EquipmentSetType set) => set.ToString()[..^"Set".Length];

    private static string FileOf(EquipmentType slot) => slot.ToString().ToLowerInvariant();

    private static Sprite[] InEachRarity(string path) =>
        [.. RarityTones.Select((tones, rarity) => new Sprite($"{path} {(RarityType)rarity}", () => Recolour(path, tones)))];

    private static string Recolour(string path, Tones tones) =>
        ArtFiles.Read(path).Replace(Drawn.Base, tones.Base).Replace(Drawn.Shade, tones.Shade).Replace(Drawn.Highlight, tones.Highlight);

    private sealed record Tones(string Base, string Shade, string Highlight);
}
