/*
 * Names the sprites of the "Effects/" folder. Each property asks ArtFiles by path at every use and
 * gets the same cached sprite back, so nothing is held here and callers need not keep a copy. The
 * file is read only later, which means that a misspelt path shows up as a missing file at that
 * point and not at the property. ArtWarmUp finds these pictures by their folder, so a new one
 * needs no entry there.
 */
namespace Haversack.Content.Art;

/// <summary>Particles, which are white so that they can be tinted; coloured overlays; and shots, which point right.</summary>
public static class EffectArt
{
    // Particles
    public static Sprite Spark => ArtFiles.Sprite("Effects/spark");
    public static Sprite Star => ArtFiles.Sprite("Effects/star");
    public static Sprite Puff => ArtFiles.Sprite("Effects/puff");
    public static Sprite Ring => ArtFiles.Sprite("Effects/ring");
    public static Sprite Glow => ArtFiles.Sprite("Effects/glow");
    public static Sprite Shard => ArtFiles.Sprite("Effects/shard");
    public static Sprite Drop => ArtFiles.Sprite("Effects/drop");
    /// <summary>
    /// Not the same picture as BoardArt.Bubble: the cache goes by the full path, which keeps
    /// "Effects/bubble" and "Board/bubble" apart.
    /// </summary>
    public static Sprite Bubble => ArtFiles.Sprite("Effects/bubble");
    public static Sprite Plus => ArtFiles.Sprite("Effects/plus");
    public static Sprite Rays => ArtFiles.Sprite("Effects/rays");
    public static Sprite Halo => ArtFiles.Sprite("Effects/halo");

    // Overlays
    public static Sprite Explosion => ArtFiles.Sprite("Effects/explosion");
    public static Sprite ShieldBubble => ArtFiles.Sprite("Effects/shield-bubble");
    public static Sprite IceBlock => ArtFiles.Sprite("Effects/ice-block");

    // The weapons' shots
    public static Sprite Bullet => ArtFiles.Sprite("Effects/bullet");
    public static Sprite Pellets => ArtFiles.Sprite("Effects/pellets");
    public static Sprite Bolt => ArtFiles.Sprite("Effects/bolt");
    public static Sprite Rocket => ArtFiles.Sprite("Effects/rocket");
    public static Sprite MagicOrb => ArtFiles.Sprite("Effects/magic-orb");

    // The enemies' shots
    public static Sprite Spore => ArtFiles.Sprite("Effects/spore");
    public static Sprite Thorn => ArtFiles.Sprite("Effects/thorn");
    public static Sprite SandOrb => ArtFiles.Sprite("Effects/sand-orb");
    public static Sprite Bone => ArtFiles.Sprite("Effects/bone");
    public static Sprite SkullFlame => ArtFiles.Sprite("Effects/skull-flame");
    public static Sprite Fireball => ArtFiles.Sprite("Effects/fireball");
    public static Sprite MagmaRock => ArtFiles.Sprite("Effects/magma-rock");
}
