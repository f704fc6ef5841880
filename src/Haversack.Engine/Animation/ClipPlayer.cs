namespace Haversack.Engine.Animation;

/// <summary>Plays one of its named clips at a time on scene objects. Disabling it stops the clip.</summary>
public sealed class ClipPlayer : Component
{
    private ObjectPlayback? _playback;

    public IReadOnlyList<ObjectClip> Clips { get; init; } = [];

    /// <summary>The name of the clip that plays when none is named; null for the first.</summary>
    public string? DefaultClip { get; init; }

    public bool PlayWhenEnabled { get; init; }

    public IEnumerable<string> ClipNames => Clips.Select(clip => clip.Name);

    public bool IsPlaying => _playback is { IsOver: false };

    /// <summary>Starts a clip from its beginning, which shows at once. Its events come with later updates.</summary>
    public void Play(string? name = null)
    {
        name ??= DefaultClip;
        var clip = Clips.FirstOrDefault(clip => name is null || clip.Name == name)
            ?? throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));
        Stop();
        _playback = new ObjectPlayback(clip);
        clip.Apply(0);
    }

    /// <summary>Leaves the objects as they are.</summary>
    public void Stop() => _playback?.End();

    internal override void OnAnimate() => _playback?.PlayFor(this, Time.Delta);

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
