/*
 * Holds the colours shared by the drawn sprites and the screens, and maps an item's rarity to one
 * of them. Each tone is given as two RGB numbers, the lighter face colour first and its darker
 * shade second.
 */
namespace Haversack.Content.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x2B1B2E);
    public static Color Paper { get; } = Color.Hex(0xFFF8E8);

    public static Tone Night { get; } = new(0x2E2A4F, 0x1E1A38);
    public static Tone Dusk { get; } = new(0x5A5396, 0x3F3A6B);
    public static Tone Leather { get; } = new(0x9A5F3A, 0x6B3E2A);
    public static Tone Parchment { get; } = new(0xFBEBCB, 0xE8CE9E);
    public static Tone Steel { get; } = new(0xDDE6EE, 0x9FB2C6);
    public static Tone Green { get; } = new(0x6BD14B, 0x3A9A34);
    public static Tone Blue { get; } = new(0x49B4F2, 0x2477C9);
    public static Tone Violet { get; } = new(0xB36BF2, 0x7438C0);
    public static Tone Gold { get; } = new(0xFFC93C, 0xE8930C);
    public static Tone Red { get; } = new(0xF2564B, 0xB5302F);
    public static Tone Disabled { get; } = new(0x9A98B0, 0x6A6884);

    /// <summary>
    /// A rarity without a case gets Disabled instead of an exception, so a newly added one shows
    /// grey until it is listed here.
    /// </summary>
    public static Tone Of(RarityType rarity) => rarity switch
    {
        RarityType.Common => Steel,
        RarityType.UnCommon => Green,
        RarityType.Rare => Blue,
        RarityType.Epic => Violet,
        RarityType.Legend => Gold,
        _ => Disabled,
    };
}
