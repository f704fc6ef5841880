namespace Haversack.Game.UI;

/// <summary>Hides objects of the home interface while a battle runs.</summary>
public sealed class HiddenInBattle : Component
{
    public required List<SceneObject> objects;

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => objects.ForEach(target => target.Hide()));
        Listen(GameSignal.Battle.OnEndBattle, () => objects.ForEach(target => target.Show()));
    }
}
