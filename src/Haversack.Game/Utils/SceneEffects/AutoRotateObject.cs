namespace QZLib;

/// <summary>Spins a transform for as long as it is enabled.</summary>
public sealed class AutoRotateObject : Component
{
    /// <summary>Shortens the period by a random amount, so that neighbours do not turn in step.</summary>
    public bool isRandomSpeed;
    public required float rotateTime;
    public required Transform rotateTrns;
    public bool isIgnoreTimeScale;
    public bool isReverse;
    public float rotateValue = -360;

    private Tween? _rotateSeq;
    private float _rotateTime;

    protected override void OnEnabled()
    {
        _rotateTime = rotateTime - (isRandomSpeed ? Chance.Range(0.25f, 0.5f) : 0);
        _rotateSeq?.Kill();
        rotateTrns.LocalRotation = Quaternion.Identity;
        if (isReverse)
        {
            rotateValue = 360;
        }

        _rotateSeq = rotateTrns.TweenAngle(rotateValue, _rotateTime).WithEase(Ease.Linear).RepeatForever().Unscaled(isIgnoreTimeScale);
    }

    protected override void OnDisabled() => _rotateSeq?.Kill();
}
