/*
 * Records which views and battle situations turn up while a run is played. Note takes each new
 * Survey and adds names to Reached, which only grows. Expected is built from the same type names
 * and situation texts, so a caller can subtract what was reached and see what is missing.
 */
namespace Haversack.Workbench;

/// <summary>The screens, popups and situations that a run has been through. Screens and popups are found by their base classes.</summary>
internal sealed class Coverage
{
    private const int LateChapter = 20;

    /// <summary>
    /// Note looks up the exact runtime type here, so an instance of a subclass would not count for
    /// its base class.
    /// </summary>
    private static readonly HashSet<Type> Views =
    [
        .. typeof(UIPopup).Assembly.GetTypes()
            .Where(type => type.IsSealed && (type.IsSubclassOf(typeof(UIPopup)) || type.IsSubclassOf(typeof(BaseView)))),
        typeof(LoadingScene), typeof(BattleScreen), typeof(CovertViews), typeof(FuseViews), typeof(AdvertCard),
    ];

    /// <summary>
    /// These are asked only about components that Note lets through: an ItemWeapon or a type in
    /// Views. A situation that depends on another kind of component would stay unreached for good.
    /// </summary>
    private static readonly (string Name, Func<Component, bool> IsShownBy)[] Situations =
    [
        ("a win", IsWin),
        ("a win after ten waves or more", shown => IsWin(shown) && BattleController.Ins.Wave >= 10),
        ("a loss", shown => shown is EndGamePopup result && result.loses[0].IsActive),
        ("a late chapter", shown => shown is BattleScreen && BattleController.Ins is { CurrentChapter: >= LateChapter, Wave: > 0 }),
        ("an anomaly battle", shown => shown is BattleScreen && GameController.Ins.isAnomalyMode),
        ("a weapon of the top level", shown => shown is ItemWeapon { IsMaxLevel: true }),
        ("an advert watched to its end", shown => shown is AdvertCard { IsWatched: true }),
    ];

    public static IEnumerable<string> Expected => Views.Select(type => type.Name).Concat(Situations.Select(situation => situation.Name));

    public HashSet<string> Reached { get; } = [];

    public void Note(Survey view)
    {
        // Weapons pass only to have their situations tested; their type name is left out of
        // Reached.
        foreach (var shown in view.Awake.Where(component => component is ItemWeapon || Views.Contains(component.GetType())))
        {
            Reached.UnionWith(Situations.Where(situation => situation.IsShownBy(shown)).Select(situation => situation.Name));
            if (shown is not ItemWeapon)
            {
                Reached.Add(shown.GetType().Name);
            }
        }
    }

    private static bool IsWin(Component shown) => shown is EndGamePopup result && result.wins[0].IsActive;
}
