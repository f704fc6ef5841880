/*
 * Maps names to pictures by passing fixed paths under Shop/ to ArtFiles, anew at every read of a
 * property. Nothing here chooses by enum or amount, so the caller decides which picture suits an
 * offer.
 */
namespace Haversack.Content.Art;

/// <summary>The large pictures of offers, rewards and hints, 256 units square.</summary>
public static class ShopArt
{
    /// <summary>
    /// The sizes are separate pictures and no amount is compared here. Gold stops at large while
    /// gems go on to huge, so code that pairs the two by size has no gold picture for the fourth
    /// step.
    /// </summary>
    public static Sprite GoldSmall => ArtFiles.Sprite("Shop/gold-small");
    public static Sprite GoldMedium => ArtFiles.Sprite("Shop/gold-medium");
    public static Sprite GoldLarge => ArtFiles.Sprite("Shop/gold-large");

    public static Sprite GemsSmall => ArtFiles.Sprite("Shop/gems-small");
    public static Sprite GemsMedium => ArtFiles.Sprite("Shop/gems-medium");
    public static Sprite GemsLarge => ArtFiles.Sprite("Shop/gems-large");
    public static Sprite GemsHuge => ArtFiles.Sprite("Shop/gems-huge");

    /// <summary>
    /// Not the single keys of Icons: this reads Shop/silver-keys, while Icons.SilverKey reads
    /// Icons/silver-key.
    /// </summary>
    public static Sprite SilverKeys => ArtFiles.Sprite("Shop/silver-keys");
    public static Sprite GoldenKeys => ArtFiles.Sprite("Shop/golden-keys");
    public static Sprite StonePouch => ArtFiles.Sprite("Shop/stone-pouch");
    public static Sprite NoAdverts => ArtFiles.Sprite("Shop/no-adverts");
    public static Sprite DoubleSpeed => ArtFiles.Sprite("Shop/double-speed");
    public static Sprite GiftBox => ArtFiles.Sprite("Shop/gift-box");

    public static Sprite DamageBlessing => ArtFiles.Sprite("Shop/damage-blessing");
    public static Sprite HealthBlessing => ArtFiles.Sprite("Shop/health-blessing");
    public static Sprite GoldBlessing => ArtFiles.Sprite("Shop/gold-blessing");

    public static Sprite Trophy => ArtFiles.Sprite("Shop/trophy");
    public static Sprite LabApparatus => ArtFiles.Sprite("Shop/lab-apparatus");

    /// <summary>Points up; the fingertip is 104 units from the left and 16 from the top.</summary>
    public static Sprite PointingHand => ArtFiles.Sprite("Shop/pointing-hand");
}
