/*
 * Checks the animation data of heroes and creatures as a whole, so that a new rig in either list
 * is covered without a new test.
 */
namespace Haversack.Game.Tests.Art;

public sealed class CharacterArtTests
{
    private static readonly string[] CommonClips = [ClipNames.Idle, ClipNames.Move, ClipNames.Attack, ClipNames.Die];
    private static readonly CharacterRig[] All = [.. CharacterArt.Heroes, .. CharacterArt.Creatures];

    [Fact]
    public void EveryCharacterHasTheCommonClipsAndOneBlowInEachAttack()
    {
        Assert.All(CharacterArt.Heroes, hero => Assert.NotNull(hero.Skeleton.FindClip(ClipNames.Win)));
        // Single fails on no event as well as on two. Skill and Special clips are checked where a
        // rig has them, but Attack is required by CommonClips.
        Assert.All(All, rig =>
        {
            Assert.All(CommonClips, name => Assert.NotNull(rig.Skeleton.FindClip(name)));
            Assert.All(
                rig.Skeleton.Clips.Where(clip => clip.Name is ClipNames.Attack or ClipNames.Skill or ClipNames.Special),
                clip => Assert.Equal("Attack", Assert.Single(clip.Events).Name));
        });
    }

    // A skeleton skips the bones it lacks, so a misspelt one would go unnoticed.
    [Fact]
    public void ClipsMoveOnlyBonesThatSomeRigHas()
    {
        // Bones are compared with those of all rigs together, so a clip may name a bone that its
        // own rig lacks.
        var moved = All.SelectMany(rig => rig.Skeleton.Clips).SelectMany(clip => clip.BoneNames);

        Assert.Empty(moved.Except(All.SelectMany(rig => rig.Skeleton.BoneNames)));
    }
}
