namespace Haversack.Content.Templates;

/// <summary>What the cards of the login calendar and of the online reward have in common.</summary>
internal static class RewardCards
{
    /// <summary>Makes a card gold, with a word on its foot. It lies under the card's contents.</summary>
    public static SceneObject Claimable() => Panels.Card(
        Palette.Gold,
        Placement.Fill(),
        Pictures.Of(Shapes.Key(Palette.Green), Placement.Bottom(204, 78).At(0, -26))
            .With(Labels.OnColor("Claim", 34, Placement.Fill(10, 4, 10, Shapes.Lip))));

    /// <summary>Dims a card and ticks it off. It lies over the card's contents.</summary>
    public static SceneObject Claimed() => Pictures.Of(Shapes.Box(Color.White, 28), Placement.Fill(2))
        .Tinted(Palette.Night.Shade.WithAlpha(0.6f))
        .With(Pictures.Of(Icons.Check, Placement.Center(130, 130)).Tinted(Palette.Green));

    /// <summary>A heap that grows with the card's place in its row.</summary>
    public static Sprite Gems(int index) => (index / 2) switch
    {
        0 => ShopArt.GemsSmall,
        1 => ShopArt.GemsMedium,
        2 => ShopArt.GemsLarge,
        _ => ShopArt.GemsHuge,
    };
}
