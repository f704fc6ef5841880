namespace Haversack.Game.Core;

/// <summary>The saved choice of hero.</summary>
public sealed class PlayerAllHero : SavedRecord
{
    public const string KEY = "pl_all_hero";

    /// <summary>An index into the hero table, not a hero's id.</summary>
    public int currentHero;

    protected override string StorageKey => KEY;

    public static PlayerAllHero Create() => LoadOrSave(new PlayerAllHero());

    public void ChangeHero(int heroID)
    {
        currentHero = heroID;
        Save();
    }
}
