/*
 * Shows a hero given by Init, or the current one until then, and lets the player buy it or open
 * its level track. A tap in the hero list arrives as OnBtnInListHero and runs Init again, which
 * also returns the lower half to the details. After a level-up only the level-dependent stats are
 * redrawn. A purchase ends by sending OnSelectHero, so the bought hero becomes the current one.
 */
namespace Haversack.Game.UI;

/// <summary>The hero that is being looked at. Its lower half is either the details or the level track.</summary>
public sealed class HeroInfoViews : Component
{
    public required Skeleton modelHero;
    public required RichText nameHeroTxt;
    public required Image modelWeapon;

    /// <summary>Damage, health and shield.</summary>
    public required List<StatInHeroDetailView> statInHeroDetailViews;

    /// <summary>The special stat.</summary>
    public required StatInHeroDetailView statBonus;
    public required List<StatInHeroDetailView> statInHeroBonusViews;
    public required Button upgradeBtn;
    public required Button buyHeroBtn;
    public required Button changeHeroBtn;
    public required RichText buyHeroBtnTxt;
    public required SceneObject viewChangeHero;
    public required ViewListStatUpgrade viewUpgrade;

    private HeroData? _myHeroData;

    private HeroData Hero => _myHeroData ?? AllHeroData.Ins.CurrentHeroData;

    public void Init(HeroData heroData)
    {
        viewChangeHero.Show();
        viewUpgrade.Hide();
        // Set before the stats and buttons are drawn, since both read the hero through the Hero
        // property.
        _myHeroData = heroData;
        modelHero.Data = heroData.heroUI;
        nameHeroTxt.Text = heroData.nameHero;
        modelWeapon.Sprite = heroData.dataItemWeaponDebut.model[0];
        InitViewStat();
        SetupStatusMyBtn();
    }

    public void InitViewStat()
    {
        InitViewStatUpgrade();
        // Zip stops at the shorter side: with 3 rows and 2 bonuses, the third row is left as it
        // was.
        foreach (var (row, bonus) in statInHeroBonusViews.Zip(Hero.statBonus))
        {
            Fill(row, bonus.statInfoType, bonus.value);
        }
    }

    public void InitViewStatUpgrade()
    {
        // The rows are filled by position, so the list needs at least three, in this order.
        Fill(statInHeroDetailViews[0], StatInfoType.Dmg, Hero.DmgValue);
        Fill(statInHeroDetailViews[1], StatInfoType.Hp, Hero.HpValue);
        Fill(statInHeroDetailViews[2], StatInfoType.Shield, Hero.ShieldValue);
        Fill(statBonus, Hero.statSpecialEffect, Hero.SpecialEffectValue);
    }

    public void SetupStatusMyBtn()
    {
        var isOwned = Hero.PlayerHeroInfo.isUnlock;
        upgradeBtn.Object.SetActive(isOwned);
        buyHeroBtn.Object.SetActive(!isOwned);
        // This button only leads back from the level track, so it stays hidden while the details
        // show.
        changeHeroBtn.Hide();
        if (!isOwned)
        {
            SetTextBuyHeroBtn();
        }
    }

    public void SetTextBuyHeroBtn() =>
        buyHeroBtnTxt.Text = Hero.heroType == HeroType.Gold ? $"{Hero.costBuyHero}<size=80><sprite index=0></size>" : "Starter Pack";

    /// <summary>
    /// A share of 0.125 reads as 12.5%.
    /// </summary>
    public string GetValue(float value) => StatText.Percent(value);

    public void OnBtnInListHero(HeroData heroData) => Init(heroData);

    public void OnBuyHeroBtn()
    {
        // A hero of another type is not paid for here; the tap leads to the treasure screen.
        if (Hero.heroType != HeroType.Gold)
        {
            UIManager.Ins.GoToTreasureScreen();
            UIManager.Ins.NavBackScreen();
        }
        else if (PlayerModel.PlayerGold.Value >= new QZNumber(Hero.costBuyHero))
        {
            PlayerModel.PlayerGold.Value -= Hero.costBuyHero;
            // Must come before the two calls below: the buttons read isUnlock, and so do the
            // list's lock marks, which are redrawn on OnSelectHero.
            Hero.PlayerHeroInfo.UnlockHero();
            SetupStatusMyBtn();
            GameSignal.UI.OnSelectHero.Dispatch(Hero.idHero);
        }
    }

    public void OnUpgradeBtn()
    {
        upgradeBtn.Hide();
        changeHeroBtn.Show();
        viewChangeHero.Hide();
        viewUpgrade.Init(Hero);
    }

    /// <summary>
    /// Goes back from the level track to the details; the hero stays the same.
    /// </summary>
    public void OnChangeHeroBtn()
    {
        changeHeroBtn.Hide();
        upgradeBtn.Show();
        viewUpgrade.Close();
        viewChangeHero.Show();
    }

    protected override void OnFirstFrame()
    {
        buyHeroBtn.Clicked.AddListener(OnBuyHeroBtn);
        upgradeBtn.Clicked.AddListener(OnUpgradeBtn);
        changeHeroBtn.Clicked.AddListener(OnChangeHeroBtn);
    }

    protected override void OnEnabled()
    {
        Listen(GameSignal.UI.OnBtnInListHero, OnBtnInListHero);
        Listen(GameSignal.UI.OnUpgradeHero, InitViewStatUpgrade);
    }

    private void Fill(StatInHeroDetailView row, StatInfoType stat, float value)
    {
        var name = StatText.Of(stat);
        row.Init(name.iconStat, GetValue(value));
        // Set here because the row's Init takes only the icon and the value.
        row.myName.Text = name.urNameStat;
    }
}
