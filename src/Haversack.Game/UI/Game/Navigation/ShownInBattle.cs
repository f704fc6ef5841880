namespace Haversack.Game.UI;

/// <summary>Shows an object only while a battle runs.</summary>
public sealed class ShownInBattle : Component
{
    public required SceneObject target;

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => target.Show());
        Listen(GameSignal.Battle.OnEndBattle, () => target.Hide());
    }
}
