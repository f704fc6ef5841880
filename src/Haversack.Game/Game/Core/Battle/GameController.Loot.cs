/*
 * Carries one chest through a wave, driven by battle signals. RollChest picks it and puts it on
 * the road; when a wave ends with a roll, the background effect runs, the battle goes into its
 * wait, and MoveChestForRoll brings the chest to its holder. SpawnWeapon then fills the loot row
 * from the same chest data. Delayed steps are wrapped in UnlessStopped, and OnEndBattle clears the
 * road.
 */
namespace Haversack.Game.Core;

// The loot roll, and the chest and the shop stall on the road.
public sealed partial class GameController
{
    private const int LootCount = 3;

    private List<RandomWeaponInfo> _pullWeapons = [];
    private ChestOpenItem? _chestDataInBattle;
    private LootChest? _chestObj;
    private Transform? _shopIconObj;
    private bool _isCanGetRewardAds;
    private Tween? _myTeen;

    private ChestOpenItem ChestData => _chestDataInBattle ?? throw new InvalidOperationException("No battle has begun.");

    /// <summary>Replaces the loot row by a new roll of the last chest.</summary>
    public void SpawnWeapon()
    {
        var row = LootArea.Ins;
        row.DeSpawnWeaponLoot();
        _isCanGetRewardAds = chestOpenData.IsCanGetRewardAds(ChestData.chestType);
        _pullWeapons = DataAllWeapon.Ins.GetRandomGameObjects(ChestData, LootCount, _isCanGetRewardAds);
        foreach (var offer in _pullWeapons)
        {
            var item = row.Offer(offer.dataItemWeapon, offer.level, offer.isAdsBonus);
            if (offer.isLucky)
            {
                // The position is read inside the callback, on a later frame, so the effect
                // appears where the item is by then.
                this.WaitNewFrame(BattleController.Ins.UnlessStopped(() => SpawnMergeEffect(item.Model.Transform.Position)));
            }
        }
    }

    public void SpawnIconShop()
    {
        _shopIconObj = QZPool.Spawn(shopIconPrefab, chestHolderOnRoad);
        PutOnRoad(_shopIconObj);
        GameSignal.UI.OnSetIconOnProcessLine.Dispatch(shopIcon);
    }

    /// <summary>
    /// SpawnIconShop pointed the background at the shop icon, so the reference has to go back to
    /// the chest, or to null if none has been spawned.
    /// </summary>
    public void SetChestWhenEndShop()
    {
        QZPool.DeSpawn(_shopIconObj);
        backgroundController.chestOrShopIcon = _chestObj?.Transform;
    }

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
        Listen(GameSignal.Battle.OnContinueBattle, RollChest);
        Listen(GameSignal.Battle.OnEndWaveBattle, OnEndWaveBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
    }

    /// <summary>
    /// Sets only the data, with no chest on the road, so SpawnWeapon can roll before the first
    /// RollChest while MoveChestForRoll would throw.
    /// </summary>
    private void OnBeginBattle(int chapter) => _chestDataInBattle = chestOpenData.ChestOnBeginBattle();

    /// <summary>Runs before the wave count rises, since this controller wakes before the battle's.</summary>
    private void RollChest()
    {
        _chestDataInBattle = chestOpenData.GetChestInfoGaCha(BattleController.Ins.Wave);
        _chestObj = QZPool.Spawn(chestPrefab, chestHolderOnRoad);
        PutOnRoad(_chestObj.Transform);
        _chestObj.Init(ChestData, false);
        GameSignal.UI.OnSetIconOnProcessLine.Dispatch(ChestData.model);
    }

    private void PutOnRoad(Transform icon)
    {
        icon.Position = chestHolderOnRoad.Position;
        // MoveChestForRoll shrinks the chest to 0, so a reused one needs its full scale back.
        icon.LocalScale = Vector3.One;
        backgroundController.chestOrShopIcon = icon;
    }

    private void OnEndWaveBattle(bool isRoll)
    {
        if (isRoll)
        {
            backgroundController.RunEffectBg(BattleController.Ins.UnlessStopped(WhenEndRunEffectBg));
        }
    }

    private void WhenEndRunEffectBg() => BattleController.Ins.GotoWaitBattle(MoveChestForRoll);

    private void MoveChestForRoll()
    {
        var chest = _chestObj ?? throw new InvalidOperationException("No chest is on the road.");
        _myTeen?.Kill();
        _myTeen = Tween.Sequence()
            .Then(chest.Transform.TweenPosition(chestHolder.Position, 0.5f))
            .With(chest.Transform.TweenScale(0, 0.2f))
            .WhenDone(BattleController.Ins.UnlessStopped(() => chest.Init(ChestData, true)));
        // Sent as soon as the sequence is built, without waiting for the chest to arrive.
        GameSignal.Battle.OnCheckSlotOpen.Dispatch();
    }

    private void OnEndBattle()
    {
        // The tween is stopped first, so it cannot go on moving a chest that is already back in
        // the pool.
        _myTeen?.Kill();
        QZPool.DeSpawn(_shopIconObj);
        QZPool.DeSpawn(_chestObj);
    }
}
