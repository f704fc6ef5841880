namespace Haversack.Engine.Animation;

/// <summary>What a clip can animate on a bone; also the index of that number within a bone's pose.</summary>
internal enum BoneProperty
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
}
