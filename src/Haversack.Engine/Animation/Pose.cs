namespace Haversack.Engine.Animation;

/// <summary>The animated numbers of every bone of a rig, and where they put each bone.</summary>
internal sealed class Pose(Rig rig)
{
    private const int Stride = (int)BoneProperty.Alpha + 1;

    private static readonly BoneProperty[] Lengths = [BoneProperty.X, BoneProperty.Y, BoneProperty.ScaleX, BoneProperty.ScaleY];

    private readonly float[] _values = new float[rig.Bones.Length * Stride];

    public ref float this[int bone, BoneProperty property] => ref _values[(bone * Stride) + (int)property];

    /// <summary>Takes the setup pose: the picture as it was drawn.</summary>
    public void Reset()
    {
        Array.Clear(_values);
        for (var bone = 0; bone < rig.Bones.Length; bone++)
        {
            this[bone, BoneProperty.ScaleX] = 1;
            this[bone, BoneProperty.ScaleY] = 1;
            this[bone, BoneProperty.Alpha] = rig.Bones[bone].IsHidden ? 0 : 1;
        }
    }

    /// <summary>Leans towards another pose. Alpha is left alone: two faces must never show at once.</summary>
    public void Blend(Pose other, float weight)
    {
        for (var bone = 0; bone < rig.Bones.Length; bone++)
        {
            // A bone that ended a spin is a whole turn away from one at rest, and must not unwind.
            ref float angle = ref this[bone, BoneProperty.Angle];
            angle += MathF.IEEERemainder(other[bone, BoneProperty.Angle] - angle, 360) * weight;
            foreach (var property in Lengths)
            {
                this[bone, property] = float.Lerp(this[bone, property], other[bone, property], weight);
            }
        }
    }

    /// <summary>How a bone and its ancestors move its picture within the rig's space, and how opaque they leave it.</summary>
    public (Matrix3x2 Matrix, float Alpha) Place(int bone)
    {
        var matrix = Matrix3x2.Identity;
        var alpha = 1f;
        for (; bone >= 0; bone = rig.Bones[bone].Parent)
        {
            var pivot = rig.Bones[bone].Pivot;
            matrix *= Matrix3x2.CreateScale(this[bone, BoneProperty.ScaleX], this[bone, BoneProperty.ScaleY], pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(this[bone, BoneProperty.Angle]), pivot);
            matrix.Translation += new Vector2(this[bone, BoneProperty.X], this[bone, BoneProperty.Y]);
            alpha *= Math.Clamp(this[bone, BoneProperty.Alpha], 0, 1);
        }

        return (matrix, alpha);
    }
}
