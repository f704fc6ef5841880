namespace Haversack.Game.Core;

/// <summary>A melee attack that comes faster in bursts.</summary>
public sealed class IncreaseAttackSpdState : BaseNormalAttackState
{
    private const float _originalAttackSpeed = 1;

    public float increaseFactor = 1.5f;

    /// <summary>The seconds from the start of one burst to the start of the next.</summary>
    public required float coolDown;
    public required float durationOfEffect;

    private bool _isIncreased;
    private Routine? _myCoroutine;

    public override float TimeBetweenAttack => base.TimeBetweenAttack / _currentAttackSpeed;

    private float _currentAttackSpeed => _isIncreased ? _originalAttackSpeed * increaseFactor : _originalAttackSpeed;

    protected override void OnEnabled() => _myCoroutine = StartRoutine(IncreaseAttackSpeedRoutine());

    protected override void OnDisabled() => _myCoroutine?.Stop();

    private IEnumerator<Wait> IncreaseAttackSpeedRoutine()
    {
        while (true)
        {
            // Like the attacks, the bursts keep pace with the game speed.
            _isIncreased = true;
            yield return Wait.Seconds(durationOfEffect / TimeController.GameSpeed);
            _isIncreased = false;
            yield return Wait.Seconds((coolDown - durationOfEffect) / TimeController.GameSpeed);
        }
    }
}
