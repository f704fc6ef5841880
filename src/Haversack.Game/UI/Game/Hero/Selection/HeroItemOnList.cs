/*
 * Sends a tap on as signals and leaves the change itself to the listeners. The lock and current
 * marks are drawn at Init, when the button is enabled, and on OnSelectHero.
 */
namespace Haversack.Game.UI;

/// <summary>A hero's button. It shows the hero's details and, when the hero is owned, chooses it.</summary>
public sealed class HeroItemOnList : Component
{
    public required Image modelHero;
    public required RichText nameHero;
    public required Button myButton;
    public required SceneObject isLockedObj;
    public required SceneObject isCurrentObj;

    private HeroData? _myHeroData;

    public void Init(HeroData heroData)
    {
        _myHeroData = heroData;
        modelHero.Sprite = heroData.heroUIImg;
        nameHero.Text = heroData.nameHero;
        DrawMarks(AllHeroData.Ins.CurrentHero);
    }

    public void OnBtnInListHero()
    {
        if (_myHeroData is not { } hero)
        {
            return;
        }

        // Sent for a locked hero too, so that it can be viewed and bought. Only an owned one goes
        // on to be selected.
        GameSignal.UI.OnBtnInListHero.Dispatch(hero);
        if (hero.PlayerHeroInfo.isUnlock)
        {
            GameSignal.UI.OnSelectHero.Dispatch(hero.idHero);
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Heroes.HERO_EQUIP_CHARACTER, new() { [AnalyticsEvent.Param.TYPE] = hero.nameHero });
        }
    }

    protected override void OnFirstFrame() => myButton.Clicked.AddListener(OnBtnInListHero);

    protected override void OnEnabled()
    {
        DrawMarks(AllHeroData.Ins.CurrentHero);
        // The signal carries the new id, so the marks do not depend on whether AllHeroData has
        // been changed yet.
        Listen(GameSignal.UI.OnSelectHero, DrawMarks);
    }

    private void DrawMarks(int currentHero)
    {
        // Without a hero, neither mark shows.
        isLockedObj.SetActive(_myHeroData is { PlayerHeroInfo.isUnlock: false });
        isCurrentObj.SetActive(_myHeroData?.idHero == currentHero);
    }
}
