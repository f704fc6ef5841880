namespace Haversack.Game.Core;

/// <summary>Holds what the battle board and the screens share.</summary>
public sealed partial class GameController : MonoSingleton<GameController>
{
    private static readonly RunStatic<bool> PopupOn = new();

    public required LootChest chestPrefab;
    public required Transform shopIconPrefab;
    public required Sprite shopIcon;
    public required TextFly textFly;
    public required BackgroundController backgroundController;
    public required GameDataGeneral gameDataGeneral;
    public required ChestOpenData chestOpenData;

    /// <summary>The parent of the weapons on the bag and of the dragged one.</summary>
    public required Transform itemsHolder;

    /// <summary>Where the chest is opened.</summary>
    public required Transform chestHolder;
    public required Transform chestHolderOnRoad;
    public required Transform textFlyHolder;
    public Transform? mergeItemEffectHolder;
    public bool isAnomalyMode;
    public Bag? mainBagInGame;

    /// <summary>Every live weapon item, oldest first.</summary>
    public readonly List<ItemWeapon> itemWeaponsInGame = [];

    /// <summary>True from a cleared wave until its chest is tapped.</summary>
    public bool isRollChest;

    public static bool IsPopupOn
    {
        get => PopupOn.Value;
        set => PopupOn.Value = value;
    }

    public static float ProbabilityEliteEmbody => Ins.gameDataGeneral.probabilityEliteEmbody;

    /// <summary>An elite's health and damage factor, drawn anew at each read.</summary>
    public static float MultipleStatEliteEmbody => Chance.Range(1.5f, 2f);

    public static float ScaleSizeEliteEmbody => Ins.gameDataGeneral.scaleSizeEliteEmbody;

    public static float AmountAppearEliteEmbody => Ins.gameDataGeneral.amountAppearEliteEmbody;

    public static float WeaponExchangeCoefficient => Ins.gameDataGeneral.weaponExchangeCoefficient;

    public static ParticleEmitter MergeItemEffectEffect => Ins.gameDataGeneral.mergeItemEffect;

    /// <summary>The player may move weapons, open bag slots, reroll and call a wave.</summary>
    public static bool IsBoardOpen => BattleController.IsBetweenWaves && !Ins.isRollChest && !IsPopupOn;

    public IReadOnlyList<ItemWeapon> ItemWeaponsOnBag => mainBagInGame?.LstOnBag ?? [];

    public void AddItemWeapons(ItemWeapon itemWeapon) => itemWeaponsInGame.Add(itemWeapon);

    public void RemoveItemWeapons() => itemWeaponsInGame.RemoveAll(item => !item.Object.IsActiveInTree);

    public void ClearItemWeapons() => itemWeaponsInGame.Clear();

    public void SpawnMergeEffect(Vector3 pos)
    {
        var effect = QZPool.Spawn(MergeItemEffectEffect);
        effect.Hide();
        effect.Transform.Position = pos with { Z = 0 };
        effect.Show();
        effect.Play();
    }

    public float GetCoefficientEnemyStat(int currentChapter, int currentWave) =>
        gameDataGeneral.GetCoefficientEnemyStat(currentChapter, currentWave);
}
