namespace Haversack.Game.Core;

/// <summary>Holds what the battle board and the screens share.</summary>
public sealed partial class GameController : MonoSingleton<GameController>
{
    private static readonly RunStatic<bool> PopupOn = new();

    public required GameDataGeneral gameDataGeneral;
    public required ChestOpenData chestOpenData;
    public bool isAnomalyMode;
    public TextFly textFly = null!;
    public Transform? textFlyHolder;
    public Bag? mainBagInGame;

    public static bool IsPopupOn
    {
        get => PopupOn.Value;
        set => PopupOn.Value = value;
    }

    public float ProbabilityEliteEmbody => gameDataGeneral.probabilityEliteEmbody;

    public float MultipleStatEliteEmbody => Chance.Range(1.5f, 2);

    public float ScaleSizeEliteEmbody => gameDataGeneral.scaleSizeEliteEmbody;

    public float GetCoefficientEnemyStat(int currentChapter, int currentWave) =>
        gameDataGeneral.GetCoefficientEnemyStat(currentChapter, currentWave);
}
