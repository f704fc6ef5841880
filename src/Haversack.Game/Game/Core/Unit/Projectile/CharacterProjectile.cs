namespace Haversack.Game.Core;

/// <summary>An enemy's shot. It lands even when its shooter has died on the way.</summary>
public sealed class CharacterProjectile : BaseProjectile
{
    /// <summary>The share of the shooter's damage that the others in an area hit take.</summary>
    public float percentAoeDame;

    private BaseCharacter? _myCharacter;
    private float _damagePercent;

    public CharacterProjectile Init(BaseCharacter myCharacter, float damagePercent)
    {
        Init(data);
        _myCharacter = myCharacter;
        _damagePercent = damagePercent;
        return this;
    }

    /// <summary>Launches a pooled copy of this template at the shooter's target.</summary>
    public void ShootCopy(BaseCharacter shooter, Transform shootPoint, float damagePercent) =>
        QZPool.Spawn(this, BattleController.Ins.bulletHolder)
            .Init(shooter, damagePercent)
            .SetTargetCharacter(shooter.Target)
            .SetInitPosition(shootPoint.Position)
            .Launch();

    protected override bool CanCatch(BaseCharacter character) => character.Team != _myCharacter?.Team;

    protected override void OnCollisionCharacter()
    {
        if (data.aoe && _myCharacter is not null)
        {
            BattleUtils.MakeAoeDamage(_myCharacter, GetAoeTargetBullet(), _targetCharacter, _damagePercent, percentAoeDame);
        }
        else
        {
            BattleUtils.MakeDamage(_myCharacter, _targetCharacter, _damagePercent);
        }
    }
}
