namespace Haversack.Game.Core;

/// <summary>Counts the silver chests opened in the shop.</summary>
public sealed class OpenSilverChestQuest : SignalQuest
{
    protected override Signal Counted => GameSignal.Quest.OnOpenSilverChest;

    public override string QuestDescription() => $"Open {valueToComplete} Silver Chest";
}
