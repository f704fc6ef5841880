namespace Haversack.Services;

/// <summary>A full-screen advert that counts down in real time and can be closed at any moment.</summary>
public sealed class AdvertCard : Component
{
    public const int Seconds = 3;

    public required Button picture;
    public required Button close;

    /// <summary>Takes the place of the countdown when that has run out.</summary>
    public required Button finish;

    public required SceneObject countdown;
    public required Image progress;
    public required RichText remaining;
    public required string remainingFormat;

    /// <summary>Tells whether the advert was watched to its end.</summary>
    public Signal<bool> Closed { get; } = new();

    public bool IsWatched { get; private set; }

    protected override void OnEnabled()
    {
        Listen(close.Clicked, Close);
        Listen(finish.Clicked, Close);
        StartRoutine(CountDown());
    }

    private void Close() => Closed.Dispatch(IsWatched);

    private IEnumerator<Wait> CountDown()
    {
        // Counted by frames, so that time spent minimised is not time watched.
        for (var watched = 0f; watched < Seconds; watched += Time.UnscaledDelta)
        {
            progress.FillAmount = watched / Seconds;
            remaining.Text = string.Format(remainingFormat, MathF.Ceiling(Seconds - watched));
            yield return Wait.NextFrame;
        }

        IsWatched = true;
        countdown.Hide();
        finish.Show();
    }
}
