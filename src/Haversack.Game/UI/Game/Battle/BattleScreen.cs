namespace Haversack.Game.UI;

/// <summary>The battle's buttons: fight, reroll and exit. It is enabled anew for each battle.</summary>
public sealed class BattleScreen : Component
{
    private const string ShortOfCoinsColor = "#FF0000";

    /// <summary>Holds the fight and reroll buttons.</summary>
    public required SceneObject zoneButton;
    public required SceneObject lineProcessBattle;
    public required Button continueBattle;
    public required Button rollWeapon;
    public required Button exitBattleBtn;
    public required RichText costRollTxt;

    /// <summary>The number of the next paid reroll, from 1.</summary>
    private int _indexRollWeapon;

    /// <summary>The free rerolls left.</summary>
    private float _amountReRoll;

    public QZNumber Cost => new(Tuning.baseCost * _indexRollWeapon);

    /// <summary>The price of the reroll that was paid last.</summary>
    public QZNumber CostForLog => new(Tuning.baseCost * (_indexRollWeapon - 1));

    private static GameDataGeneral Tuning => GameController.Ins.gameDataGeneral;

    public static void LogAnalyticsRollWeapon(float cost) => AnalyticsUtils.LogEventsAPI(
        AnalyticsEvent.Weapons.REROLL_WEAPON, new() { [AnalyticsEvent.Param.COST] = cost, [AnalyticsEvent.Param.TYPE] = "Gold" });

    /// <summary>Does nothing once the battle is decided, so that its result cannot be thrown away.</summary>
    public static void ExitBattle()
    {
        if (BattleController.IsInBattleMode)
        {
            UIPopup<PausePopup>.OpenViewAsync();
        }
    }

    public void OnContinueBattle()
    {
        // The buttons show a moment before the first loot row does.
        if (!GameController.IsBoardOpen)
        {
            return;
        }

        zoneButton.Hide();
        lineProcessBattle.Show();
        if (BattleController.Ins.Wave == 0)
        {
            GameSignal.Battle.OnStartBattle.Dispatch();
        }

        GameSignal.Battle.OnBeforeContinueBattle.Dispatch();
        this.WaitNewFrame(BattleController.Ins.UnlessStopped(GameSignal.Battle.OnContinueBattle.Dispatch));
    }

    public void RollWeapon()
    {
        if (!GameController.IsBoardOpen)
        {
            return;
        }

        if (_amountReRoll > 0)
        {
            _amountReRoll--;
            GameController.Ins.SpawnWeapon();
            SetTextCostRoll();
            LogAnalyticsRollWeapon(0);
        }
        else if (CheckCanBuy())
        {
            PlayerModel.PlayerCoin.Value -= Cost;
            ActionOnBtnBuy();
            LogAnalyticsRollWeapon(CostForLog.ToFloat());
        }
    }

    /// <summary>Whether the coins cover a reroll. When they do not, offers to pay the rest in gems.</summary>
    public bool CheckCanBuy()
    {
        if (PlayerModel.PlayerCoin.Value >= Cost)
        {
            return true;
        }

        var reroll = BattleController.Ins.UnlessStopped(ActionOnBtnBuy);
        UIPopup<NotEnoughCoinPopup>.OpenViewAsync(popup => popup.Init(Cost, reroll));
        return false;
    }

    /// <summary>A reroll that has been paid for.</summary>
    public void ActionOnBtnBuy()
    {
        GameController.Ins.SpawnWeapon();
        _indexRollWeapon++;
        SetTextCostRoll();
    }

    public void SetTextCostRoll() => costRollTxt.Text = _amountReRoll > 0
        ? $"Free roll: {_amountReRoll}"
        : "Reroll: <size=60><sprite index=0></size>" + CostWithColorTextCoin();

    public string CostWithColorTextCoin() =>
        $"{Cost}".ToColor(PlayerModel.PlayerCoin.Value < Cost ? ShortOfCoinsColor : Tuning.ColorCurrency(PlayerCurrencyType.Coin));

    protected override void OnFirstFrame()
    {
        continueBattle.Clicked.AddListener(OnContinueBattle);
        rollWeapon.Clicked.AddListener(RollWeapon);
        exitBattleBtn.Clicked.AddListener(ExitBattle);
    }

    protected override void OnEnabled()
    {
        Listen(GameSignal.UI.OnOpenedChestInBattle, ShowButtons);

        // The last battle's coins are cleared only after this screen has been shown.
        Listen(PlayerModel.PlayerCoin.onValueChange, _ => SetTextCostRoll());
        _indexRollWeapon = 1;
        _amountReRoll = TotalStatInfo.Ins.statHero[StatInfoType.FreeRoll].value;
        ShowButtons();
    }

    private void ShowButtons()
    {
        zoneButton.Show();
        SetTextCostRoll();
    }
}
