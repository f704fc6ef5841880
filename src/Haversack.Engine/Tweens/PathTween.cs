/*
 * Measures the whole path when play begins, then turns each eased share into a distance and walks
 * the segments to find the place.
 */
namespace Haversack.Engine.Tweens;

/// <summary>Moves a transform from where it stands through world points, on straight segments at an even speed.</summary>
internal sealed class PathTween(Transform transform, IEnumerable<Vector3> points, float seconds) : Tween(transform, seconds, Ease.OutQuad)
{
    /// <summary>
    /// The first slot is kept for the start, which is known only in Begin.
    /// </summary>
    private readonly Vector3[] _points = [default, .. points];
    private float _length;

    private protected override void Begin()
    {
        _points[0] = transform.Position;
        for (var i = 1; i < _points.Length; i++)
        {
            _length += Vector3.Distance(_points[i - 1], _points[i]);
        }
    }

    /// <summary>
    /// Eases such as InBack dip below 0, which would lead off the path backwards; shares above 1
    /// stay at the last point.
    /// </summary>
    private protected override void Show(float share) => transform.Position = PointAt(Math.Max(0, share) * _length);

    private Vector3 PointAt(float distance)
    {
        for (var i = 1; i < _points.Length; i++)
        {
            var segment = Vector3.Distance(_points[i - 1], _points[i]);
            // Being strict, this skips segments of no length and so never divides by zero.
            if (distance < segment)
            {
                return Vector3.Lerp(_points[i - 1], _points[i], distance / segment);
            }

            distance -= segment;
        }

        return _points[^1];
    }
}
