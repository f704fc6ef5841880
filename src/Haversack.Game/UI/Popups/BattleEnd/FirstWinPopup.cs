namespace Haversack.Game.UI;

/// <summary>Grants and shows the rewards for clearing a chapter, which are richer the first time.</summary>
public sealed class FirstWinPopup : UIPopup<FirstWinPopup>
{
    public required ItemRewardFirstWinView silverKey;
    public required ItemRewardFirstWinView soul;

    /// <summary>One cell for each <see cref="EquipmentType"/>, in its order.</summary>
    public required List<ItemRewardFirstWinView> lstItemStone;
    public required Button continueBtn;

    /// <summary>The chance, from 0 to 1, of a second key on a first clear.</summary>
    public required float rateSilverKey;

    private const int StonesOnFirstClear = 15;
    private const int StonesOnReplay = 5;

    private Action? _actionContinueBtn;
    private int _amountSilverKey;
    private int _amountSoul;
    private List<GachaStoneViewInfo> _amountStoneLst = [];

    /// <summary>The campaign moves on only with the result, which follows this popup.</summary>
    private static bool IsFirstClear => BattleController.Ins.CurrentChapter >= PlayerModel.PlayerCampaignInfo.currentChapter;

    public void Init(Action? action)
    {
        _actionContinueBtn = action;
        _amountSilverKey = GetSilverKey();
        _amountSoul = GetSoul();
        _amountStoneLst = StoneReward();

        ShowAmount(silverKey, _amountSilverKey);
        ShowAmount(soul, _amountSoul);
        _amountStoneLst.ForEach(stones => ShowAmount(lstItemStone[(int)stones.equipmentType], stones.amount));

        ExchangeShopData.Ins.PlayerExchangeShopInfo.AddSliverKey(_amountSilverKey);
        PlayerModel.SoulCrystal.Value += _amountSoul;
    }

    public int GetSilverKey() => IsFirstClear && Chance.Value < rateSilverKey ? 2 : 1;

    public int GetSoul() => IsFirstClear ? 1 : 0;

    /// <summary>The draw also adds the stones to the player's stock.</summary>
    public List<GachaStoneViewInfo> StoneReward() => IsFirstClear
        ? EquipmentData.Ins.ResultGachaStoneFirstWin(StonesOnFirstClear)
        : EquipmentData.Ins.ResultGachaStoneWin(StonesOnReplay);

    public void OnContinueBtn()
    {
        Close();
        OneShot.Run(ref _actionContinueBtn);
    }

    protected override void OnFirstFrame() => continueBtn.Clicked.AddListener(OnContinueBtn);

    private static void ShowAmount(ItemRewardFirstWinView cell, int amount)
    {
        cell.Init(amount);
        cell.Object.SetActive(amount > 0);
    }
}
