/*
 * Holds the strings that the clip builders give their clips. Several builders share one, as Pounce
 * and Slash both make "attack", so the name tells the occasion and not the motion.
 */
namespace Haversack.Content.Art;

/// <summary>The names under which characters play their clips.</summary>
public static class ClipNames
{
    public const string Idle = "idle";
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Die = "die";
    public const string Win = "win";
    public const string Reborn = "reborn";
    public const string MoveUnder = "move-under";
    public const string Special = "special";
    public const string Skill = "skill";
    public const string Summon = "summon";
}
