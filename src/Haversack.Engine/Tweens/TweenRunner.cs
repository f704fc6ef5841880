namespace Haversack.Engine.Tweens;

/// <summary>Advances the run's tweens once a frame, oldest first.</summary>
internal static class TweenRunner
{
    private static readonly RunStatic<List<Tween>> Tweens = new(() => []);

    public static void Add(Tween tween) => Tweens.Value.Add(tween);

    public static void KillAllOf(Component target)
    {
        foreach (var tween in Tweens.Value)
        {
            if (tween.Target == target && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    public static void Advance()
    {
        var tweens = Tweens.Value;

        // Tweens that callbacks make on the way wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsAlive && !tween.IsNested)
            {
                Advance(tween);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (tween.HasLostTarget)
            {
                tween.Kill();
            }
            else if (!tween.IsPaused)
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }
        catch (Exception exception)
        {
            // A getter or setter that throws would do so on every frame.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
