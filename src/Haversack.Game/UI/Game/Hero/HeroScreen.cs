/*
 * Shows the current hero and carries out a change of hero, because it moves the stat modifiers
 * when OnSelectHero arrives. ShowViews fills the views before it opens the screen. The gear list
 * comes from the base class, with a sort put in front of it. Both panel modes, and the request
 * from a popup, go through OpenPanel.
 */
namespace Haversack.Game.UI;

/// <summary>The hero tab: the current hero, the stones and the owned gear, and the way into its two panels.</summary>
public sealed class HeroScreen : EquipmentListView
{
    /// <summary>Indexed by <see cref="EquipmentType"/>.</summary>
    public required StoneInfoAmount[] stoneInfoAmounts;
    public required Button backBtn;
    public required Button swapHeroBtn;
    public required Button convertBtn;
    public required Button fuseBtn;
    public required HeroSelectSite heroSelectSite;
    public required Skeleton modelHero;
    public required RichText levelHero;
    public required ConvertAndFuseViews convertAndFuseViews;

    public HeroData CurrentHeroData => AllHeroData.Ins.CurrentHeroData;

    public override void ShowViews()
    {
        heroSelectSite.Hide();
        LoadData();
        // The argument has no effect; the parameter is there to fit the OnUpgradeEquipment signal.
        InitStoneInfoAmount(default);
        modelHero.Data = CurrentHeroData.heroUI;
        // Levels count from 0, so a hero at 0 reads as Level 1.
        levelHero.Text = $"Level {CurrentHeroData.PlayerHeroInfo.currentLevel + 1}";
        Open();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.NAV_HERO_OPEN);
    }

    public override void LoadData()
    {
        // The ids break ties, so that pieces do not change places between two visits.
        EquipmentData.Ins.PlayerEquipmentInfo.equipmentsHad.Sort((a, b) => (b.rarityType, a.id).CompareTo((a.rarityType, b.id)));
        base.LoadData();
    }

    /// <summary>Redraws all six counts, whichever slot changed.</summary>
    public void InitStoneInfoAmount(EquipmentType equipmentType)
    {
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            stoneInfoAmounts[(int)type].Init(SpriteLoaders.Ins.GetIconStoneImg(type), EquipmentData.Ins.GetAmountStone(type));
        }
    }

    public void OnSelectHero(int id)
    {
        // CurrentHeroData follows the chosen hero, so the same property names the old hero before
        // ChangeHero and the new one after it. In another order the old hero's modifier would stay
        // in the totals.
        CurrentHeroData.RemoveModifier();
        AllHeroData.Ins.ChangeHero(id);
        CurrentHeroData.AddModifier();
    }

    public void OnSwapHeroBtn()
    {
        heroSelectSite.ShowViews();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Heroes.HERO_CHANGE_CLICK);
    }

    public void OnConvertBtn() => OpenPanel(TypeConvertFuse.Convert, null);

    public void OnFuseBtn() => OpenPanel(TypeConvertFuse.Fuse, null);

    public void OnUnConvertByPopup(EquipmentModel equipmentModel) => OpenPanel(TypeConvertFuse.Convert, equipmentModel);

    public void OnBackBtn()
    {
        heroSelectSite.Close();
        convertAndFuseViews.Close();
        UIManager.Ins.NavBackScreen();
        UIManager.Ins.GoToHeroScreen();
        // Ids left here would make the list cells show their pieces as picked at their next Init.
        GameController.LstIDOnConvertOrFuse.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        swapHeroBtn.Clicked.AddListener(OnSwapHeroBtn);
        convertBtn.Clicked.AddListener(OnConvertBtn);
        fuseBtn.Clicked.AddListener(OnFuseBtn);
        backBtn.Clicked.AddListener(OnBackBtn);
    }

    protected override void OnEnabled()
    {
        // Keeps the base class's reload signal, which calls the sorting LoadData above.
        base.OnEnabled();
        Listen(GameSignal.UI.OnUpgradeEquipment, InitStoneInfoAmount);
        Listen(GameSignal.UI.OnSelectHero, OnSelectHero);
        Listen(GameSignal.UI.OnUnConvertByPopup, OnUnConvertByPopup);
    }

    private void OpenPanel(TypeConvertFuse mode, EquipmentModel? piece)
    {
        convertAndFuseViews.Init(mode, piece);
        UIManager.Ins.MoveNavOutScreen();
    }
}
