/*
 * Shows one level as unknown, ready to collect or collected, and pays its gems once. Init takes
 * the weapon and level and works out the state; OnCollect marks the level in the player's record,
 * redraws, and then tells the rest of the game.
 */
namespace Haversack.Game.UI;

/// <summary>One level of one weapon in the book. Once reached in a bag, it pays gems for one tap.</summary>
public sealed class ItemCollectionView : Component
{
    public required Image modelIcon;
    public required SceneObject canCollect;
    public required SceneObject unknown;
    public required Button myBtn;

    private DataItemWeapon? _myData;
    private int _currentLevel;
    /// <summary>
    /// Means that the level was reached, and stays true after the reward is taken; Collected tells
    /// the two apart.
    /// </summary>
    private bool _canCollect;
    private bool _isUnknown;

    /// <summary>
    /// Read from the player's record each time, so it is up to date right after SetCollected.
    /// Throws before Init.
    /// </summary>
    public bool Collected => Weapon.PlayerWeaponHad.canCollected[_currentLevel];

    private DataItemWeapon Weapon => _myData ?? throw new InvalidOperationException($"{this} shows no weapon yet.");

    public void Init(DataItemWeapon dataItemWeapon, int level)
    {
        (_myData, _currentLevel) = (dataItemWeapon, level);
        modelIcon.Sprite = dataItemWeapon.model[level];
        // Read once, so a level reached later shows only after the next Init.
        _canCollect = dataItemWeapon.GetActiveLevelWeapon(level);
        _isUnknown = !_canCollect;
        SetActiveObj();
    }

    public void SetActiveObj()
    {
        canCollect.SetActive(_canCollect && !Collected);
        unknown.SetActive(_isUnknown);
    }

    public void SetCollected() => Weapon.SetCollectedLevelWeapon(_currentLevel);

    public void OnCollect()
    {
        if (_isUnknown || Collected)
        {
            return;
        }

        // Marked before the signal and the gems, so that a further tap returns early and listeners
        // to either find the reward already taken.
        SetCollected();
        SetActiveObj();
        GameSignal.UI.OnCollectRewardCollection.Dispatch();
        var gems = GameController.Ins.gameDataGeneral.gemWhenCollect;
        PlayerModel.PlayerGem.Value += gems;
        ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Gem, (int)gems, Transform.Position);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Rewards.BOOK_CLAIM, new() { [AnalyticsEvent.Param.TYPE] = $"{Weapon.typeWeapon}" });
    }

    protected override void OnFirstFrame() => myBtn.Clicked.AddListener(OnCollect);
}
