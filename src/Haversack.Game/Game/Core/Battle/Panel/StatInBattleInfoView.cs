namespace Haversack.Game.Core;

/// <summary>One counter of the stat panel: what the weapons on the bag add up to, and what the dragged one would change.</summary>
public sealed class StatInBattleInfoView : Component
{
    public required StatInfoType myStat;
    public required RichText currentValueTxt;
    public required RichText addValueTxt;

    private float _currentValue;

    /// <summary>Adds the weapons up anew, after a change of the hero's total that multiplies them.</summary>
    public static void Recount(StatInfoType stat)
    {
        GameSignal.AddValueInBattle.OnResetValue.Dispatch(stat);
        GameSignal.Battle.OnBuffShieldOrDmg.Dispatch(stat);
    }

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
        Listen(GameSignal.AddValueInBattle.OnAddValueStatInBattle, OnAddValueStatInBattle);
        Listen(GameSignal.AddValueInBattle.OnAddValueDoneStatInBattle, OnAddValueDoneStatInBattle);
        Listen(GameSignal.AddValueInBattle.OnEndAddValueStatInBattle, OnEndAddValueStatInBattle);
        Listen(GameSignal.AddValueInBattle.OnResetValue, OnResetValue);
    }

    private void OnBeginBattle(int chapter)
    {
        _currentValue = 0;
        addValueTxt.Hide();
    }

    private void OnAddValueStatInBattle(StatInfoType type, float valueAdd)
    {
        if (type == myStat)
        {
            var color = GameController.Ins.gameDataGeneral.ColorTextStatValueInViewBattle(valueAdd);
            addValueTxt.Text = ((valueAdd > 0 ? "+" : "") + NumberText(valueAdd)).ToColor(color);
            addValueTxt.Object.SetActive(valueAdd != 0);
        }
    }

    private void OnAddValueDoneStatInBattle(StatInfoType type, float valueAdd)
    {
        if (type == myStat)
        {
            // Rounded, so that values which come and go leave no remainder; adding 0 turns -0 into 0.
            _currentValue = MathF.Round(_currentValue + MathF.Round(valueAdd, 3), 3) + 0f;
            currentValueTxt.Text = NumberText(_currentValue);
        }
    }

    private void OnEndAddValueStatInBattle() => addValueTxt.Hide();

    private void OnResetValue(StatInfoType statInfoType)
    {
        if (statInfoType == myStat)
        {
            _currentValue = 0;
        }
    }

    private string NumberText(float value) => myStat == StatInfoType.Hp ? $"{value * 100:F0}%" : $"{value:F0}";
}
