/*
 * Prices and previews the level after the hero's current one. Init works out that level, from
 * which the stat, its title and both values follow, and then opens the popup. A successful tap
 * pays, levels the hero up, closes, and sends OnUpgradeHero so that the other hero views redraw.
 */
namespace Haversack.Game.UI;

/// <summary>Offers a hero's next level for a soul crystal and gold.</summary>
public sealed class PopupUpgradeInStatUp : BaseView
{
    public required Transform content;
    public required RichText titleText;
    public required RichText currentValueTxt;
    public required RichText afterUpValueTxt;
    public required RichText soulCrystalText;
    public required RichText costUpgradeTxt;
    public required CustomSelectButton upgradeBtn;
    public required Button closeBtn;

    private HeroData? _currentHeroData;
    private int _currentLevelUpgrade;

    /// <summary>
    /// The last digit of the offered level: 23 gives 3.
    /// </summary>
    public int IdUpgrade => _currentLevelUpgrade % 10;

    public bool CanUpgrade => Hero.CanLevelUp;

    private HeroData Hero => _currentHeroData ?? AllHeroData.Ins.CurrentHeroData;

    public override void ShowViews() => Open();

    public void Init(HeroData heroData, Vector3 posInit)
    {
        content.Position = posInit with { Z = 0 };
        _currentHeroData = heroData;
        // Counts from 0 and has to be set before the texts, whose stat depends on it.
        _currentLevelUpgrade = heroData.PlayerHeroInfo.currentLevel + 1;
        titleText.Text = StatText.Of(GetStatInfoType()).urNameStat;
        currentValueTxt.Text = GetValue(GetCurrentValue());
        afterUpValueTxt.Text = GetValue(GetAfterUpValueTxt());
        // The 1 here must match the crystal taken in OnUpgradeBtn.
        soulCrystalText.Text = $"<size=65><sprite index=0></size>{PlayerModel.SoulCrystal.Value}/1";
        costUpgradeTxt.Text = $"{heroData.GoldForNextLevel}<size=65><sprite index=0></size>";
        upgradeBtn.IsSelect = CanUpgrade;
        ShowViews();
    }

    public StatInfoType GetStatInfoType() => PlayerHeroInfo.StatOfLevel(_currentLevelUpgrade, Hero.statSpecialEffect);

    public float GetCurrentValue() => GetStatInfoType() switch
    {
        StatInfoType.Dmg => Hero.DmgValue,
        StatInfoType.Hp => Hero.HpValue,
        StatInfoType.Shield => Hero.ShieldValue,
        _ => Hero.SpecialEffectValue,
    };

    /// <summary>
    /// A level adds a fixed step to its stat: a value of 0.5 with a step of 0.25 shows 50.0% now
    /// and 75.0% after.
    /// </summary>
    public float GetAfterUpValueTxt() => GetCurrentValue() + Hero.StatHero[GetStatInfoType()].value;

    public string GetValue(float value) => StatText.Percent(value);

    public void OnUpgradeBtn()
    {
        // Checked again at the tap, since the button's look dates from Init.
        if (!CanUpgrade)
        {
            return;
        }

        PlayerModel.SoulCrystal.Value -= 1;
        // The price is read before LevelUp, while the hero is still at the level for which it was
        // shown.
        PlayerModel.PlayerGold.Value -= Hero.GoldForNextLevel;
        Hero.LevelUp();
        Close();
        GameSignal.UI.OnUpgradeHero.Dispatch();
        AnalyticsUtils.LogEventsAPI(
            AnalyticsEvent.Heroes.HERO_UPGRADE_CHARACTER,
            new() { [AnalyticsEvent.Param.TYPE] = Hero.nameHero, [AnalyticsEvent.Param.LEVEL] = Hero.PlayerHeroInfo.currentLevel });
    }

    protected override void OnFirstFrame()
    {
        upgradeBtn.onClick.AddListener(OnUpgradeBtn);
        closeBtn.Clicked.AddListener(Close);
    }
}
