namespace Haversack.Engine.Animation;

/// <summary>One playing of an <see cref="ObjectClip"/>. An event finds the objects as they are at its own time.</summary>
internal sealed class ObjectPlayback(ObjectClip clip) : Playback(clip.Loops)
{
    public void PlayFor(ClipPlayer player, float seconds)
    {
        Advance(player, seconds / clip.Seconds);
        if (!IsOver)
        {
            clip.Apply(Progress);
        }
    }

    private protected override float? EventTime(int index) => index < clip.Events.Count ? clip.Events[index].Time : null;

    private protected override void OnEvent(int index)
    {
        clip.Apply(Progress);
        Log.Guard(clip.Events[index].Call);
    }

    private protected override void OnLoopEnd() => clip.Apply(Progress);
}
