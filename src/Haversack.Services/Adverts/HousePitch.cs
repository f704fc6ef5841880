/*
 * Holds the fixed list of house adverts and picks one by a running count. Picture is a function
 * and not a finished array, so each card that is built gets scene objects of its own, which can be
 * destroyed with it.
 */
namespace Haversack.Services;

/// <summary>What one house advert says and shows. Its picture is laid out for 800 x 620.</summary>
internal sealed record HousePitch(string Headline, string Text, Tone Tone, Func<SceneObject[]> Picture)
{
    /// <summary>
    /// The order here is the order of showing. A pitch added to the list joins the rotation without
    /// other changes, as InTurn uses the array's length.
    /// </summary>
    private static readonly HousePitch[] All =
    [
        new("Merge and win!", "Two equal weapons make one of the next level. Can you forge a golden one?", Palette.Blue, () =>
        [
            Pictures.Of(WeaponArt.Of(TypeWeapon.Axe, 2), Placement.Center(220, 220).At(-240, 135)),
            Pictures.Of(Icons.Plus, Placement.Center(76, 76).At(-240, -10)),
            Pictures.Of(WeaponArt.Of(TypeWeapon.Axe, 2), Placement.Center(220, 220).At(-240, -165)),
            Pictures.Of(Icons.ChevronRight, Placement.Center(120, 120).At(-70, -10)),
            Pictures.Of(WeaponArt.Of(TypeWeapon.Axe, 3), Placement.Center(400, 400).At(180, 0)).Turned(-10),
        ]),
        new("Meet the heroes", "Every hero packs a favourite weapon. Find yours on the Hero tab!", Palette.Green, () =>
        [
            Pictures.Figure(CharacterArt.Knight, Placement.Center(380, 440).At(-235, 50)),
            Pictures.Figure(CharacterArt.Witch, Placement.Center(380, 440).At(235, 50)),
            Pictures.Figure(CharacterArt.Scout, Placement.Center(420, 480).At(0, -50)),
        ]),
        new("Bosses ahead!", "Stuck on a chapter? Upgrades from the Lab stay with you for good.", Palette.Violet, () =>
        [
            Pictures.Figure(CharacterArt.Dragon, Placement.Center(640, 580).At(-50, 10)),
            Pictures.Figure(CharacterArt.Ember, Placement.Center(250, 250).At(260, -150)),
        ]),
    ];

    /// <summary>
    /// Wraps round the list: with three pitches, turns 0, 1, 2, 3 give the first, second, third and
    /// first again. The turn must not be negative, because the remainder would be too.
    /// </summary>
    public static HousePitch InTurn(int turn) => All[turn % All.Length];
}
