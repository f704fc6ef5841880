/*
 * Plays a clip by name and relies on the clip's end event reaching AnimationCallBack, which then
 * runs the completion step for that direction. The player and the receiver are looked up on first
 * use, added to the object if absent, and cached.
 */
namespace QZLib.UI;

/// <summary>Opens and closes a view with two named clips, each of which ends by calling the <see cref="AnimationCallBack"/>.</summary>
public sealed class UIWithClipAnimation : ViewAnimation
{
    public int openIndex;
    public int closeIndex;
    public required string openAnim;
    public required string reverseAnim;

    public ClipPlayer anim => field ??= Object.Find<ClipPlayer>() ?? Object.Add(new ClipPlayer());

    public AnimationCallBack animCallBack => field ??= Object.Find<AnimationCallBack>() ?? Object.Add(new AnimationCallBack());

    public override IAnimation OnStart() => Play(openAnim, CompleteStart);

    public override IAnimation OnReverse() => Play(reverseAnim, CompleteReverse);

    public override IAnimation OnStop()
    {
        anim.Stop();
        return this;
    }

    public List<string> GetListAnimation() => [.. anim.ClipNames];

    private UIWithClipAnimation Play(string clip, Action complete)
    {
        // One receiver serves both directions, so it is pointed at this clip's completion before
        // the clip starts.
        animCallBack.SetCallBack(complete);
        anim.Play(clip);
        return this;
    }
}
