/*
 * Draws a step by comparing its level with the hero's. A tap on the next step sends the hero and a
 * position with OnOpenPopupUpgradeHero, which the level track passes to its popup.
 */
namespace Haversack.Game.UI;

/// <summary>A step on the level track. Only the next one answers a tap.</summary>
public sealed class StatItemUpgradeView : ListCell
{
    public required Image iconStat;
    public required RichText levelTxt;
    public required RichText statTxt;
    public required SceneObject isSelecting;
    public required SceneObject isCannotUpgrade;
    public required SceneObject lineProcessGreen;
    public required SceneObject iconNoti;
    public required Transform posPopup;
    public required Button myBtn;

    private int _myId;
    private int _currentLevelHero;
    private HeroData? _currentHeroData;

    /// <summary>
    /// Drives the notice icon only. A tap needs just IsNext, so the popup also opens for a level
    /// the hero cannot take yet.
    /// </summary>
    public bool CanUpgrade => IsNext && _currentHeroData is { CanLevelUp: true };

    private bool IsNext => _myId == _currentLevelHero + 1;

    public void Init(HeroData heroData, StatItemUpgradeInfo statItemUpgradeInfo, int currentLevelHero)
    {
        _currentHeroData = heroData;
        _myId = statItemUpgradeInfo.idStatItem;
        _currentLevelHero = currentLevelHero;

        var stat = PlayerHeroInfo.StatOfLevel(_myId, heroData.statSpecialEffect);
        // For a hero at level 4, step 5 is next, and steps from 6 on are beyond it. Step 5 reads
        // as Level 6, because ids count from 0.
        var isBeyondNext = _myId > currentLevelHero + 1;
        iconStat.Sprite = statItemUpgradeInfo.iconStat;
        levelTxt.Text = $"Level {_myId + 1}";
        statTxt.Text = $"{StatText.Of(stat).urNameStat} +{StatText.Percent(heroData.StatHero[stat].value)}";
        isSelecting.SetActive(IsNext);
        isCannotUpgrade.SetActive(isBeyondNext);
        // The next step gets the green line too, not just those already taken.
        lineProcessGreen.SetActive(!isBeyondNext);
        iconNoti.SetActive(CanUpgrade);
    }

    public void OnMyBtn()
    {
        if (IsNext && _currentHeroData is { } hero)
        {
            GameSignal.UI.OnOpenPopupUpgradeHero.Dispatch(hero, posPopup.Position);
        }
    }

    protected override void OnFirstFrame() => myBtn.Clicked.AddListener(OnMyBtn);
}
