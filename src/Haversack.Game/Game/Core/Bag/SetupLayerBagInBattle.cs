namespace Haversack.Game.Core;

/// <summary>Draws the bag on its own layer, except while the card shop covers it.</summary>
public sealed class SetupLayerBagInBattle : Component
{
    public required SortingGroup currentSortingGroup;
    public required SortingLayer bagLayer;

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => currentSortingGroup.Layer = bagLayer);
        Listen(GameSignal.UI.OnPopupBuffInGameOn, () => currentSortingGroup.Layer = SortingLayer.Default);
        Listen(GameSignal.UI.OnPopupBuffInGameOff, () => currentSortingGroup.Layer = bagLayer);
    }
}
