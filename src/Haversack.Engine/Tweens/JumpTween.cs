namespace Haversack.Engine.Tweens;

/// <summary>Carries a transform to a world point in parabolic hops above the straight line.</summary>
internal sealed class JumpTween(Transform transform, Vector3 end, float height, int jumps, float seconds)
    : Tween(transform, seconds, Ease.Linear)
{
    private Vector3 _start;

    private protected override void Begin() => _start = transform.Position;

    private protected override void Show(float share)
    {
        var hop = Maths.Clamp01(share) * jumps % 1;
        transform.Position = Vector3.Lerp(_start, end, share) + (Vector3.UnitY * (4 * height * hop * (1 - hop)));
    }
}
