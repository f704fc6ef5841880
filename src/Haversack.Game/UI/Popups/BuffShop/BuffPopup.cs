/*
 * Offers random cards through its BuffInfoView list, sells a new draw for gems and hands control
 * back to the battle. Init announces the shop, stores the resume callback, deals the cards and
 * sets the reroll button. After that the button is refreshed by each reroll and by the purchase
 * signal that the cards send.
 */
namespace Haversack.Game.UI;

/// <summary>The shop between waves: three cards for coins, and a new offer for gems.</summary>
public sealed class BuffPopup : UIPopup<BuffPopup>
{
    public required List<BuffInfoView> buffInfoViews;
    public required CustomSelectButton reRollBtn;
    public required Button continueBtn;
    public required RichText costRerollTxt;

    private Action? _actionContinue;

    private static GameDataGeneral Tuning => GameController.Ins.gameDataGeneral;

    /// <summary><paramref name="action"/> resumes the battle.</summary>
    public void Init(Action? action)
    {
        GameSignal.UI.OnPopupBuffInGameOn.Dispatch();
        _actionContinue = action;
        ReturnInfoBuff();

        // The popup is reused, and its last visit may have ended with nothing left to roll.
        CheckRoll();
    }

    public void ReturnInfoBuff()
    {
        // Cards and views are paired by position, and the pairing stops at the shorter list. Init
        // also turns a view that was sold back to its offer side.
        foreach (var (card, view) in AllBuffCard.Ins.GetListRandom().Zip(buffInfoViews))
        {
            view.Init(card);
            view.Show();
        }
    }

    public void CheckRoll() => reRollBtn.IsSelect = AllBuffCard.Ins.CanRoll();

    public void OnReRollBtn() => ReRoll();

    public void ReRoll()
    {
        // CanRoll is asked first, so no gems are spent when there is nothing to roll.
        if (AllBuffCard.Ins.CanRoll() && Gems.TrySpend(Tuning.baseCostRollBuff))
        {
            ReturnInfoBuff();
            CheckRoll();
        }
    }

    public void OnContinueBtn()
    {
        // The battle's callback runs before the signal that answers the one sent in Init, and the
        // popup closes only on a later frame.
        OneShot.Run(ref _actionContinue);
        GameSignal.UI.OnPopupBuffInGameOff.Dispatch();
        this.WaitNewFrame(Close);
    }

    public string CostWithColorText() => $"{Tuning.baseCostRollBuff}".ToColor(Tuning.ColorCurrency(PlayerCurrencyType.Gem));

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnEndBattle, Close);
        Listen(GameSignal.UI.OnBuyBuffInGame, CheckRoll);
    }

    protected override void OnFirstFrame()
    {
        reRollBtn.onClick.AddListener(OnReRollBtn);
        continueBtn.Clicked.AddListener(OnContinueBtn);
        costRerollTxt.Text = "Reroll: <size=60><sprite index=0></size>" + CostWithColorText();
    }
}
