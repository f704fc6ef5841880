namespace Haversack.Game.Core;

/// <summary>A quest that counts every dispatch of one signal.</summary>
public abstract class SignalQuest : BaseDailyQuest
{
    protected abstract Signal Counted { get; }

    public override void RegisterHandler()
    {
        UnRegisterHandler();
        Counted.AddListener(Count);
    }

    public override void UnRegisterHandler() => Counted.RemoveListener(Count);
}
