namespace Haversack.Engine.Animation;

/// <summary>
/// Plays and draws a cut-out character: standing on its object in the world, or fitted into its rectangle in the interface.
/// A frame only moves the tracks' clocks; the bones are posed when they are drawn.
/// </summary>
public sealed class Skeleton : Renderer
{
    private const float BlendSeconds = 0.12f;

    private readonly List<SkeletonTrack?> _tracks = [];
    private (Pose Now, Pose Earlier)? _poses;

    /// <summary>The last track that was ended. Its pose stays until another clip has blended in, or until the pose is reset.</summary>
    private SkeletonTrack? _earlier;
    private float _blendLeft;

    /// <summary>Setting it starts afresh, with the default clip.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            _poses = null;
            ClearTracks();
            ResetPose();
            if (IsActiveAndEnabled)
            {
                PlayDefaultClip();
            }
        }
    }

    /// <summary>Loops whenever the skeleton is enabled, or given data, with nothing to play.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>The speed of all tracks; 0 freezes the character.</summary>
    public float TimeScale { get; set; } = 1;

    public SkeletonTrack? TrackAt(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Starts a clip in place of the track's present one. A higher track overrides what it animates.</summary>
    public SkeletonTrack Play(string clip, bool loop = false, float speed = 1, int track = 0)
    {
        var bound = (Data ?? throw new InvalidOperationException($"{this} has no data.")).Bound(clip);
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        Clear(track);
        return _tracks[track] = new SkeletonTrack(bound, loop, speed);
    }

    /// <summary>Ends every track without completing it. The bones stay where they are.</summary>
    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            Clear(i);
        }
    }

    /// <summary>Forgets what ended clips left behind, so that the bones are in the setup pose but for the running tracks.</summary>
    public void ResetPose() => _earlier = null;

    internal override void OnAnimate()
    {
        var seconds = Time.Delta * TimeScale;
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i] is { } track)
            {
                _blendLeft -= seconds * track.Speed;
                track.PlayFor(this, seconds);
            }
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Data?.Rig is not { } rig)
        {
            return;
        }

        var toWorld = RigToLocal(rig.Bounds) * Transform.ToWorld;
        var pose = TakePose(rig);
        for (var i = 0; i < rig.Bones.Length; i++)
        {
            var (matrix, alpha) = pose.Place(i);
            if (alpha > 0 && rig.Bones[i].Picture.Value is var (sprite, area))
            {
                painter.DrawSprite(sprite, matrix * toWorld, area, Color.WithAlpha(Alpha * alpha));
            }
        }
    }

    protected override void OnEnabled() => PlayDefaultClip();

    private void PlayDefaultClip()
    {
        if (Data is not null && DefaultClip is not null && _tracks.TrueForAll(static track => track is null))
        {
            Play(DefaultClip, loop: true);
        }
    }

    private void Clear(int index)
    {
        if (_tracks[index] is { } track)
        {
            track.End();
            (_tracks[index], _earlier, _blendLeft) = (null, track, BlendSeconds);
        }
    }

    private Matrix3x2 RigToLocal(Rect bounds)
    {
        if (Transform is not RectTransform { Rect: var rect })
        {
            return Matrix3x2.CreateScale(1 / Sprite.UnitsPerCell);
        }

        return Matrix3x2.CreateTranslation(-bounds.Center)
            * Matrix3x2.CreateScale(rect.Fit(bounds.Size).Width / bounds.Width)
            * Matrix3x2.CreateTranslation(rect.Center);
    }

    private Pose TakePose(Rig rig)
    {
        var (pose, earlier) = _poses ??= (new Pose(rig), new Pose(rig));
        var isPlaying = false;
        pose.Reset();
        foreach (var track in _tracks)
        {
            track?.Apply(pose);
            isPlaying |= track is not null;
        }

        if (_earlier is null || _blendLeft <= 0)
        {
            return pose;
        }

        earlier.Reset();
        _earlier.Apply(earlier);
        pose.Blend(earlier, _blendLeft / BlendSeconds);
        return isPlaying ? pose : earlier;
    }
}
