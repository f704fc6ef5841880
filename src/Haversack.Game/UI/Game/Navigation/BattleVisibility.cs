namespace Haversack.Game.UI;

/// <summary>Shows some objects and hides others while a battle runs, and does the reverse when it ends.</summary>
public sealed class BattleVisibility : Component
{
    public List<SceneObject> shownInBattle = [];
    public List<SceneObject> hiddenInBattle = [];

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => Apply(isInBattle: true));
        Listen(GameSignal.Battle.OnEndBattle, () => Apply(isInBattle: false));
    }

    private void Apply(bool isInBattle)
    {
        shownInBattle.ForEach(target => target.SetActive(isInBattle));
        hiddenInBattle.ForEach(target => target.SetActive(!isInBattle));
    }
}
