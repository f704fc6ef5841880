namespace Haversack.Game.Core;

/// <summary>An enemy that never thaws, and that any hit kills once it is frozen.</summary>
public sealed class FreezeIsDieCharacter : BaseCharacter
{
    public override void OnFreeze(float duration) => isFreeze = true;

    public override void TakenDamage(QZNumber damage, bool bypassShield)
    {
        if (!isFreeze)
        {
            base.TakenDamage(damage, bypassShield);
        }
        else if (CanBeHurt)
        {
            objFreeze.Show();
            ForceDie();
        }
    }
}
