/*
 * Maps names to pictures by passing fixed paths under Icons/ to ArtFiles. The properties hold
 * nothing themselves: every read of one calls ArtFiles.Sprite again. Of and Chest choose by an
 * enum value instead, Of through the currency properties and Chest with paths of its own, and both
 * throw for a value they don't list. The paths are plain strings, so renaming a picture's file
 * means changing its path here too.
 */
namespace Haversack.Content.Art;

/// <summary>The interface's pictures, 128 units square; the chests and the buff shop are 192.</summary>
public static class Icons
{
    public static Sprite Coin => ArtFiles.Sprite("Icons/coin");
    public static Sprite Gold => ArtFiles.Sprite("Icons/gold");
    public static Sprite Gem => ArtFiles.Sprite("Icons/gem");
    public static Sprite SoulCrystal => ArtFiles.Sprite("Icons/soul-crystal");
    /// <summary>
    /// The two keys have no arm in Of, so they are reached by these names and not through a
    /// currency value.
    /// </summary>
    public static Sprite SilverKey => ArtFiles.Sprite("Icons/silver-key");
    public static Sprite GoldenKey => ArtFiles.Sprite("Icons/golden-key");

    public static Sprite Heart => ArtFiles.Sprite("Icons/heart");
    public static Sprite Shield => ArtFiles.Sprite("Icons/shield");
    public static Sprite Sword => ArtFiles.Sprite("Icons/sword");
    public static Sprite Skull => ArtFiles.Sprite("Icons/skull");
    public static Sprite Elite => ArtFiles.Sprite("Icons/elite");
    public static Sprite Slow => ArtFiles.Sprite("Icons/slow");
    public static Sprite Poison => ArtFiles.Sprite("Icons/poison");
    public static Sprite Freeze => ArtFiles.Sprite("Icons/freeze");

    /// <summary>
    /// The tab files put the word tab first, so HeroTab reads Icons/tab-hero.
    /// </summary>
    public static Sprite ShopTab => ArtFiles.Sprite("Icons/tab-shop");
    public static Sprite HeroTab => ArtFiles.Sprite("Icons/tab-hero");
    public static Sprite BattleTab => ArtFiles.Sprite("Icons/tab-battle");
    public static Sprite LabTab => ArtFiles.Sprite("Icons/tab-lab");
    public static Sprite BookTab => ArtFiles.Sprite("Icons/tab-book");

    public static Sprite Daily => ArtFiles.Sprite("Icons/daily");
    public static Sprite Quests => ArtFiles.Sprite("Icons/quests");
    public static Sprite OnlineGift => ArtFiles.Sprite("Icons/online-gift");
    public static Sprite Blessing => ArtFiles.Sprite("Icons/blessing");
    public static Sprite Vip => ArtFiles.Sprite("Icons/vip");

    // White, so that they take a tint.
    public static Sprite Settings => ArtFiles.Sprite("Icons/settings");
    public static Sprite Stats => ArtFiles.Sprite("Icons/stats");
    public static Sprite Close => ArtFiles.Sprite("Icons/close");
    /// <summary>
    /// Buttons.Back draws this on a key of 170 by 130, where the insets of 19.5 at the sides, 16.5
    /// above and 28.5 below leave it 131 by 85.
    /// </summary>
    public static Sprite Back => ArtFiles.Sprite("Icons/back");
    public static Sprite ChevronRight => ArtFiles.Sprite("Icons/chevron-right");
    public static Sprite ChevronLeft => ArtFiles.Sprite("Icons/chevron-left");
    public static Sprite Plus => ArtFiles.Sprite("Icons/plus");
    public static Sprite Check => ArtFiles.Sprite("Icons/check");
    public static Sprite Info => ArtFiles.Sprite("Icons/info");
    public static Sprite Exclamation => ArtFiles.Sprite("Icons/exclamation");
    public static Sprite Swap => ArtFiles.Sprite("Icons/swap");
    public static Sprite Speaker => ArtFiles.Sprite("Icons/speaker");
    public static Sprite Music => ArtFiles.Sprite("Icons/music");
    public static Sprite Reroll => ArtFiles.Sprite("Icons/reroll");

    public static Sprite Lock => ArtFiles.Sprite("Icons/lock");
    public static Sprite Advert => ArtFiles.Sprite("Icons/advert");
    public static Sprite Star => ArtFiles.Sprite("Icons/star");
    /// <summary>
    /// A drawing of its own and not a tint of Star, so a new outline has to go into both files to
    /// keep the pair alike.
    /// </summary>
    public static Sprite StarUnlit => ArtFiles.Sprite("Icons/star-unlit");
    public static Sprite UpArrow => ArtFiles.Sprite("Icons/up-arrow");
    public static Sprite Clock => ArtFiles.Sprite("Icons/clock");
    public static Sprite Convert => ArtFiles.Sprite("Icons/convert");
    public static Sprite Fuse => ArtFiles.Sprite("Icons/fuse");
    public static Sprite Anvil => ArtFiles.Sprite("Icons/anvil");
    public static Sprite BuffShop => ArtFiles.Sprite("Icons/buff-shop");

    /// <summary>
    /// Goes through the properties above, so each path stands in one place: Gem gives the Gem
    /// property and with it Icons/gem. A new currency needs an arm here, or the call throws before
    /// there is a sprite.
    /// </summary>
    public static Sprite Of(PlayerCurrencyType currency) => currency switch
    {
        PlayerCurrencyType.Coin => Coin,
        PlayerCurrencyType.Gold => Gold,
        PlayerCurrencyType.Gem => Gem,
        PlayerCurrencyType.SoulCrystal => SoulCrystal,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "This currency has no icon."),
    };

    /// <summary>
    /// The only way to the chest pictures in this class, as they have no properties. GoldenChest
    /// gives Icons/golden-chest; a value without an arm throws, and the exception carries that
    /// value.
    /// </summary>
    public static Sprite Chest(ChestType chest) => chest switch
    {
        ChestType.SilverChest => ArtFiles.Sprite("Icons/silver-chest"),
        ChestType.GoldenChest => ArtFiles.Sprite("Icons/golden-chest"),
        ChestType.ChampionChest => ArtFiles.Sprite("Icons/champion-chest"),
        _ => throw new ArgumentOutOfRangeException(nameof(chest), chest, "This chest has no picture."),
    };
}
