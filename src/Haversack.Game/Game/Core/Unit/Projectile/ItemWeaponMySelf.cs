/*
 * Animates a weapon's picture and grants its stat only when the animation has finished. Callers
 * chain Init and SetPos, then call Launch, which hops to the target and back and ends in Land.
 * Shield and health are granted by signals that the hero listens to, while coins go straight to
 * the player's total. The end of a wave or battle hides the picture early.
 */
namespace Haversack.Game.Core;

/// <summary>The picture of a weapon that hops up from the hero and back, and then grants shield, health or coins.</summary>
public sealed class ItemWeaponMySelf : Component
{
    private const float _randomDuration = 0.2f;

    public required SpriteRenderer myModel;

    private AddStatType _addStat;
    private float _valueAdd;
    private Transform? _posStart;
    private Transform? _posTarget;
    private Tween? _mySequence;

    public ItemWeaponMySelf Init(AddStatType addStat, float valueAdd, Sprite model)
    {
        _addStat = addStat;
        _valueAdd = valueAdd;
        myModel.Sprite = model;
        return this;
    }

    public ItemWeaponMySelf SetPos(Transform posStart, Transform posTarget)
    {
        _posStart = posStart;
        _posTarget = posTarget;
        Transform.Position = posStart.Position;
        return this;
    }

    public void Launch() => Effect();

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => this.Hide());
        Listen(GameSignal.Battle.OnStopBattle, this.Hide);
        Listen(GameSignal.Battle.OnEndBattle, this.Hide);
    }

    /// <summary>
    /// Stops a hop cut short by hiding, so that it does not go on to Land and grant its stat after
    /// the fight.
    /// </summary>
    protected override void OnDisabled() => _mySequence?.Kill();

    private void Effect()
    {
        _mySequence?.Kill();
        // Both end points are read now, so a transform that moves later is not followed. Each hop
        // takes 0.2 seconds, and the grant comes after about 0.4.
        _mySequence = Tween.Sequence().Then(Hop(_posTarget, Ease.OutExpo)).Then(Hop(_posStart, Ease.InExpo)).WhenDone(Land);
    }

    /// <summary>
    /// Without an end point the picture hops to where it already is, so the timing and the grant
    /// stay the same.
    /// </summary>
    private Tween Hop(Transform? end, Ease ease) => Transform.TweenPosition((end ?? Transform).Position, _randomDuration).WithEase(ease);

    private void Land()
    {
        AddStat();
        this.Hide();
    }

    private void AddStat()
    {
        switch (_addStat)
        {
            case AddStatType.Shield:
                GameSignal.Battle.OnHeroAddShield.Dispatch(_valueAdd);
                break;
            case AddStatType.Health:
                GameSignal.Battle.OnHeroAddHealth.Dispatch(_valueAdd, true, false);
                break;
            case AddStatType.Coin:
                AddCoin();
                break;
        }
    }

    private void AddCoin()
    {
        PlayerModel.PlayerCoin.Value += _valueAdd;
        // The cast drops the fraction: a value of 2.7 sends 2 coins flying.
        ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Coin, (int)_valueAdd, Transform.Position);
    }
}
