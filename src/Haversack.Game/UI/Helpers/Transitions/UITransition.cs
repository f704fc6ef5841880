/*
 * Transition shows the cover and starts a routine that sweeps the shader's progress from 1 to 0,
 * runs the load callback, waits for the check and sweeps back to 1 before hiding the cover. Sweep
 * produces one wait per frame, which the routine passes on.
 */
namespace QZLib.UI;

/// <summary>Covers the screen with a shader, runs a load under it, and uncovers it again.</summary>
public sealed class UITransition : MonoSingleton<UITransition>
{
    public required SceneObject rawIm;
    public required Material material;
    public bool useUnscaledDeltaTime;
    public float transitionDuration;

    private static readonly int _Progress = Material.PropertyId("_Progress");

    public float DeltaTime => useUnscaledDeltaTime ? Time.UnscaledDelta : Time.Delta;

    public void Transition(Action? loadCallBack, Func<bool> checkLoadComplete)
    {
        rawIm.Show();
        StartRoutine(IETransition(transitionDuration, loadCallBack, checkLoadComplete));
    }

    private IEnumerator<Wait> IETransition(float duration, Action? loadCallBack, Func<bool> checkLoadComplete)
    {
        foreach (var wait in Sweep(1, 0, duration))
        {
            yield return wait;
        }

        loadCallBack?.Invoke();
        yield return Wait.Until(checkLoadComplete);
        foreach (var wait in Sweep(0, 1, duration))
        {
            yield return wait;
        }

        rawIm.Hide();
    }

    private IEnumerable<Wait> Sweep(float from, float to, float duration)
    {
        // Progress follows the square of the elapsed share: halfway through, a sweep from 1 to 0
        // stands at 0.75. The cap at 1 makes the last step land exactly on the end value. A
        // duration of 0 skips the loop and leaves the material as it was.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += DeltaTime;
            material.SetFloat(_Progress, float.Lerp(from, to, MathF.Min(1, MathF.Pow(elapsed / duration, 2))));
            yield return Wait.NextFrame;
        }
    }
}
