/*
 * Runs the chest between its appearance and its return to the pool. Init takes the reward and
 * sprite from the item data and, if the chest may be opened, starts an endless pulse. OnPress
 * accepts one tap, moves the battle on, pays the coins and shrinks the chest, which is despawned
 * when the shrinking ends. Both tweens share one field, so the running one is killed before the
 * next starts.
 */
namespace Haversack.Game.Core;

/// <summary>The chest that follows a wave. A tap opens it for coins and a new loot row.</summary>
public sealed class LootChest : Component, IPointerHandler
{
    /// <summary>The scale at the top of the waiting pulse.</summary>
    public required float scaleEffectRange;
    public required SpriteRenderer myModel;
    public Ease ease = Ease.InElastic;

    /// <summary>Shown while a tap would open the chest.</summary>
    public required SceneObject tapCue;

    private ChestOpenItem? _myData;
    private float _myCoin;
    private Tween? _myTween;
    private bool _canOpen;

    public bool CanOpen
    {
        get => _canOpen;
        private set
        {
            _canOpen = value;
            tapCue.SetActive(value);
        }
    }

    public void Init(ChestOpenItem myData, bool canOpen)
    {
        _myData = myData;
        _myCoin = _myData.coinReward;
        myModel.Sprite = _myData.model;
        CanOpen = canOpen;
        // The opening tween ends at scale 0, so a chest reused from the pool would stay invisible
        // without this.
        Transform.LocalScale = Vector3.One;
        if (canOpen)
        {
            _myTween?.Kill();
            _myTween = Transform.TweenScale(scaleEffectRange, 0.5f).WithEase(ease).RepeatForever(LoopStyle.Yoyo);
        }
    }

    public void OnPress()
    {
        if (!CanOpen)
        {
            return;
        }

        // Cleared before anything else, so that a second tap during the shrinking cannot pay
        // again.
        CanOpen = false;
        GameController.Ins.isRollChest = false;
        BattleController.Ins.OutBattle();
        GameController.Ins.SpawnWeapon();
        PlayerModel.PlayerCoin.Value += _myCoin;
        ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Coin, Transform.Position);
        GameSignal.UI.OnOpenedChestInBattle.Dispatch();
        _myTween?.Kill();
        _myTween = Transform.TweenScale(0, 0.25f).WithEase(ease).WhenDone(() => QZPool.DeSpawn(this));
    }

    protected override void OnDisabled()
    {
        _myTween?.Kill();
        CanOpen = false;
    }
}
