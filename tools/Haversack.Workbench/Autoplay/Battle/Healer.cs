namespace Haversack.Workbench.Autoplay;

/// <summary>Tries to make a wave endless: hoards all that heals or shields, and before the given wave throws everything else out.</summary>
internal sealed class Healer(GameSession game, int unarmedWave) : SensibleFighter(game, new GemBudget())
{
    private const float Preference = 3;

    protected override void PrepareWave()
    {
        base.PrepareWave();
        if (BattleController.Ins.Wave + 1 >= unarmedWave)
        {
            Packing.TakeOut(item => !WeaponWorth.OnlyMends(item));
        }
    }

    protected override float Worth(ItemWeapon item) => base.Worth(item) * (WeaponWorth.OnlyMends(item) ? Preference : 1);
}
