/*
 * Clears a skeleton's tracks before starting a clip, with or without resetting the pose, and ties
 * a callback to a track's attack event.
 */
namespace Haversack.Game.Core;

/// <summary>How units replace whatever they were playing, and hear their attacks land.</summary>
internal static class SkeletonPlaying
{
    /// <summary>Blends in from the last pose.</summary>
    public static SkeletonTrack PlayAlone(this Skeleton skeleton, string clip, bool loop = false, float speed = 1, int track = 0)
    {
        // Clears all tracks, so a clip left on a higher track cannot play over the new one.
        skeleton.ClearTracks();
        return skeleton.Play(clip, loop, speed, track);
    }

    public static SkeletonTrack PlayFromSetupPose(this Skeleton skeleton, string clip, bool loop = false, float speed = 1)
    {
        skeleton.ReturnToSetupPose();
        return skeleton.Play(clip, loop, speed);
    }

    public static void ReturnToSetupPose(this Skeleton skeleton)
    {
        skeleton.ClearTracks();
        skeleton.ResetPose();
    }

    /// <summary>
    /// Other events of the clip are ignored. The hit runs each time the attack event is raised, so
    /// a clip that raises it twice hits twice.
    /// </summary>
    public static void WhenAttackLands(this SkeletonTrack track, Action hit) => track.EventRaised += name =>
    {
        if (name == EventNames.ATTACK_EVENT)
        {
            hit();
        }
    };
}
