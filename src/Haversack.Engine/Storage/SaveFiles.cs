namespace Haversack.Engine.Storage;

/// <summary>The save and its backup in a data folder: which of them a run starts from, and how each is written.</summary>
internal sealed class SaveFiles(string folder, Func<string, string, bool>? isReadable)
{
    private readonly string _main = Path.Combine(folder, "preferences.json");
    private readonly string _backup = Path.Combine(folder, "preferences.backup.json");

    /// <summary>The newest state that loads, and what the player has to know when that is not the state they left.</summary>
    public (SavedValues Values, string? Notice) Recover()
    {
        var main = ReadOrMoveAside(_main, out var damagedMain);
        var backup = ReadOrMoveAside(_backup, out var damagedBackup);
        if (main is not null)
        {
            return (main, null);
        }

        var damaged = damagedMain ?? damagedBackup;
        var kept = damaged is null ? "" : $" The damaged file is kept as {damaged}.";
        if (backup is not null)
        {
            var fault = damaged is null ? "missing" : "damaged";
            return (backup, $"Your save was {fault}, so the game goes on from its backup. The latest progress may be lost.{kept}");
        }

        return ([], damaged is null ? null : $"Your save was damaged and there is no good backup, so the game starts afresh.{kept}");
    }

    public void Write(byte[] content) => Files.Replace(_main, content);

    /// <exception cref="InvalidDataException">The content would not load, so the old backup stays.</exception>
    public void WriteBackup(byte[] content)
    {
        SavedValues.Parse(content, isReadable);
        Files.Replace(_backup, content);
    }

    private SavedValues? ReadOrMoveAside(string path, out string? movedTo)
    {
        movedTo = null;
        try
        {
            return SavedValues.Parse(File.ReadAllBytes(path), isReadable);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (InvalidDataException error)
        {
            movedTo = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(path, $".damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            File.Move(path, movedTo);
            Log.Warning($"{path} is damaged and was moved to {movedTo}: {error.Message}");
            return null;
        }
    }
}
