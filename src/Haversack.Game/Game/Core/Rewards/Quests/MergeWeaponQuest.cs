/*
 * Names the signal to count; SignalQuest subscribes to it and adds one per dispatch.
 */
namespace Haversack.Game.Core;

/// <summary>Counts merged weapons.</summary>
public sealed class MergeWeaponQuest : SignalQuest
{
    protected override Signal Counted => GameSignal.Quest.OnMergeWeapon;

    public override string QuestDescription() => $"Merge Weapon {valueToComplete} Times";
}
