/*
 * Poses the content and alpha at their starting values, then fills the base class's fresh sequence
 * with moves along one axis and a fade.
 */
namespace QZLib.UI;

/// <summary>Slides the content in, a little past its place and back, while the view fades in.</summary>
public sealed class UIMoveAnimation : UIBaseAnimation
{
    public MoveType moveType = MoveType.MoveY;
    public float startPos = 300;
    public float middlePos = -10;
    public float endPos;
    public float firstTime = 0.2f;
    public float secondTime = 0.02f;

    public override IAnimation OnStart()
    {
        Pose(startPos, alpha: 0);
        // By default Y goes from 300 to -10 in 0.2 s as alpha reaches 1, then settles at 0 in 0.02
        // s.
        BeginStart().Then(Move(middlePos, firstTime)).With(canvasGroup.TweenAlpha(1, firstTime)).Then(Move(endPos, secondTime));
        return this;
    }

    public override IAnimation OnReverse()
    {
        // Closing starts from the end place at full alpha, even if the opening was cut short.
        Pose(endPos, alpha: 1);
        BeginReverse().Then(canvasGroup.TweenAlpha(0, firstTime)).With(Move(startPos, firstTime));
        return this;
    }

    private void Pose(float position, float alpha)
    {
        canvasGroup.Alpha = alpha;
        var place = content.AnchoredPosition;
        // Only the chosen axis is written; the other keeps its present value.
        content.AnchoredPosition = moveType == MoveType.MoveX ? place with { X = position } : place with { Y = position };
    }

    private Tween Move(float position, float seconds) =>
        moveType == MoveType.MoveX ? content.TweenAnchoredX(position, seconds) : content.TweenAnchoredY(position, seconds);
}
