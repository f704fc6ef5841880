namespace Haversack.Game.Core;

/// <summary>Holds what the battle board and the screens share.</summary>
public sealed partial class GameController : MonoSingleton<GameController>
{
    private static readonly RunStatic<bool> PopupOn = new();

    public required GameDataGeneral gameDataGeneral;
    public required ChestOpenData chestOpenData;
    public bool isAnomalyMode;
    public Bag? mainBagInGame;

    public static bool IsPopupOn
    {
        get => PopupOn.Value;
        set => PopupOn.Value = value;
    }
}
