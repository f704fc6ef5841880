/*
 * Opens on the current hero each time, but binds the list buttons to their heroes only once.
 */
namespace Haversack.Game.UI;

/// <summary>The panel in which heroes are compared, bought, chosen and levelled.</summary>
public sealed class HeroSelectSite : BaseView
{
    public required HeroInfoViews heroInfoViews;
    public required List<HeroItemOnList> btnOnLstHero;

    private bool _initialized;

    public override void ShowViews()
    {
        heroInfoViews.Init(AllHeroData.Ins.CurrentHeroData);
        Open();
        UIManager.Ins.MoveNavOutScreen();
        InitHeroItemOnList();
    }

    public void InitHeroItemOnList()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        foreach (var (i, hero) in AllHeroData.Ins.lstHeroData.Index())
        {
            // Button and hero are matched by position, so there must be a button for each hero in
            // lstHeroData.
            btnOnLstHero[i].Init(hero);
        }
    }
}
