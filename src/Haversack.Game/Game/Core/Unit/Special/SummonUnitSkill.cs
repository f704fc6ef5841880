/*
 * Runs a cooldown loop while enabled. Each round borrows the unit's far attack state to hold the
 * state machine during the summon clip, then spawns the enemies and lets that state attack again.
 */
namespace Haversack.Game.Core;

/// <summary>Calls up normal enemies in a circle around its unit, on a timer.</summary>
public sealed class SummonUnitSkill : Component
{
    public required float coolDown;
    public required int amountSummon;
    public required float radiusSpawn;
    public BaseCharacter? myCharacter;
    public required BaseFarAttackState aniAttack;
    public required Skeleton animator;
    public required string summon;

    private readonly CoolDownLoop _tweenSummon = new();

    public Vector2 GetRandomPosition(Vector2 center, float radius)
    {
        // One angle serves both coordinates, so the point lies on the rim and not inside: angle 0
        // with radius 2 gives the center plus (2, 0).
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return center + (new Vector2(cos, sin) * radius);
    }

    protected override void OnEnabled() => StartSummon();

    protected override void OnDisabled() => _tweenSummon.Stop();

    private void StartSummon() => _tweenSummon.StartAtGameSpeed(coolDown, AniSummon);

    private void AniSummon()
    {
        if (aniAttack.TryBeginSkill())
        {
            var playing = animator.PlayFromSetupPose(summon, speed: TimeController.GameSpeed);
            playing.Completed += () => StartRoutine(SpawnUnit(Transform.Position.XY()));
            playing.Completed += aniAttack.EndSkill;
        }
    }

    private IEnumerator<Wait> SpawnUnit(Vector2 center)
    {
        yield return Wait.NextFrame;
        // Checked before each spawn, so the remaining enemies are dropped once the unit can no
        // longer be hurt.
        for (var i = 0; i < amountSummon && aniAttack.MyCharacter.CanBeHurt; i++)
        {
            BattleController.Ins.SpawnEnemiesFormSKill(GetRandomPosition(center, radiusSpawn), 1);
        }
    }
}
