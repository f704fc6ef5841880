namespace QZLib.UI;

/// <summary>One step of a tutorial: a hole in the darkened screen, two texts, and an arrow that keeps running along a path.</summary>
public sealed class TutorialFocusItem : Component
{
    public required RichText mainTitleTxt;
    public required RichText descriptionTxt;
    public required FocusItem focusItem;
    public required Transform arrow;
    public required CanvasGroup arrowGroup;
    public required CanvasGroup textGroup;
    public float timeMove = 0.05f;

    /// <summary>Whatever moves at present, so that a new step or a close cuts off the one before.</summary>
    private Tween? _moveArrowSeq;

    public void ShowViews(Vector3 position, Vector2 deltaSize, Vector3[] blockPositions)
    {
        Object.Show();
        arrow.Hide();
        Play(focusItem.ShowViews(position, deltaSize).WhenDone(() =>
        {
            arrow.Show();
            ShowArrows(blockPositions);
        }));
    }

    public void ShowArrows(Vector3[] blockPositions)
    {
        ResetArrow();
        textGroup.TweenAlpha(1, 0.2f);
        Play(Tween.Sequence()
            .ThenWait(0.2f)
            .ThenCall(ResetArrow)
            .ThenWait(0.4f)
            .Then(arrowGroup.TweenAlpha(1, 0.2f))
            .Then(arrow.TweenPath(blockPositions, timeMove * blockPositions.Length).WithEase(Ease.Linear))
            .ThenWait(0.4f)
            .Then(arrowGroup.TweenAlpha(0, 0.2f))
            .ThenWait(1)
            .RepeatForever());

        void ResetArrow()
        {
            arrow.Show();
            (arrow.Position, arrowGroup.Alpha) = (blockPositions[0], 0);
        }
    }

    public void CloseCompleteStep()
    {
        arrow.Hide();
        Play(Tween.Sequence().Then(focusItem.CloseToComplete()).ThenWait(0.2f).Then(textGroup.TweenAlpha(0, 0.3f)).ThenCall(Object.Hide));
    }

    public void FailOnTutorial() => (mainTitleTxt.Text, descriptionTxt.Text) = ("Oh no!!", "Try again");

    private void Play(Tween tween)
    {
        _moveArrowSeq?.Kill();
        _moveArrowSeq = tween;
    }
}
