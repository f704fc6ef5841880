/*
 * Checks that preferences survive restarts, damage, failed writes and a second running copy. Each
 * Runtime stands for one run of the game: it loads the stored values when constructed and stores
 * the current ones when disposed, while Preferences reaches them statically. Runs share a
 * temporary folder, and messages meant for the player collect in _told. SaveGold and LoadGold each
 * wrap a complete run, so calling one after the other is a restart.
 */
namespace Haversack.Engine.Tests;

public sealed class SaveTests : IDisposable
{
    private const string Main = "preferences.json";
    private const string Backup = "preferences.backup.json";

    private readonly TempFolder _folder = new();
    private readonly List<string> _told = [];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNextRunFindsWhatWasStored(bool inMemory)
    {
        // Both runs get the same settings object, so in the memory case the MemorySave inside it
        // carries the values across.
        var settings = inMemory ? new RunSettings { MemorySave = new MemorySave() } : Settings();
        using (var run = new Runtime(settings))
        {
            Preferences.SetString("gone", "x");
            Preferences.SetInt("count", 7);
            // The frame between setting and deleting "gone" lets the first value be taken for
            // saving, so the deletion has to win over it.
            run.Frame(0.02);
            Preferences.Delete("gone");
            Preferences.SetString("gold", "a+b/é=");
        }

        using var next = new Runtime(settings);
        Assert.Equal(("a+b/é=", 7, false), (Preferences.GetString("gold"), Preferences.GetInt("count"), Preferences.HasKey("gone")));
        Assert.Empty(_told);
    }

    /// <summary>
    /// Values are taken for saving at the end of a frame. "0" is set after that frame and no other
    /// follows before the file is read, so the file must hold "100". The wait is needed because the
    /// file may appear after Frame has returned.
    /// </summary>
    [Fact]
    public void HalfAFrameNeverReachesTheDisk()
    {
        using var run = new Runtime(Settings());
        Preferences.SetString("gold", "100");
        run.Frame(0.02);
        Preferences.SetString("gold", "0");

        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder[Main]), TimeSpan.FromSeconds(60)));
        Assert.Contains("\"100\"", File.ReadAllText(_folder[Main]));
    }

    /// <summary>
    /// The cases are an empty file, torn JSON, a wrong root type, a null value, and a well-formed
    /// value that IsStoredValueReadable refuses.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": \"2")]
    [InlineData("[]")]
    [InlineData("{\"gold\": null}")]
    [InlineData("{\"gold\": \"garbled\"}")]
    public void ADamagedSaveIsMovedAsideAndTheBackupTakesOver(string damaged)
    {
        // One complete run leaves both the main file and its backup, so the damage below hits just
        // one of the two.
        SaveGold("100");
        // Number 1 is already taken, so the damaged file must go to number 2 and leave the older
        // one untouched.
        File.WriteAllText(_folder["preferences.damaged-1.json"], "older");
        File.WriteAllText(_folder[Main], damaged);

        Assert.Equal("100", LoadGold());
        // The second load shows that the first repaired the save: the value is there again and no
        // second message is told.
        Assert.Equal("100", LoadGold());

        Assert.Contains("backup", Assert.Single(_told));
        Assert.Contains(_told[0], File.ReadAllText(_folder["log.txt"]));
        Assert.Equal("older", File.ReadAllText(_folder["preferences.damaged-1.json"]));
        Assert.Equal(damaged, File.ReadAllText(_folder["preferences.damaged-2.json"]));
    }

    [Fact]
    public void WithNoGoodBackupTheGameSaysSoAndKeepsBothFiles()
    {
        File.WriteAllText(_folder[Main], "{");
        File.WriteAllText(_folder[Backup], "{");

        Assert.Equal("", LoadGold());

        Assert.Contains("afresh", Assert.Single(_told));
        Assert.Equal(2, Directory.GetFiles(_folder.Path, "*damaged*").Length);
    }

    /// <summary>
    /// Settings rejects "garbled" as unreadable, so this run may write its main file but must not
    /// make a backup from it.
    /// </summary>
    [Fact]
    public void AStateThatWouldNotLoadNeverBecomesTheBackup()
    {
        SaveGold("garbled");

        Assert.False(File.Exists(_folder[Backup]));
    }

    [Fact]
    public void AWriteTornByACrashLeavesTheSaveAsItWas()
    {
        SaveGold("100");
        // The temporary file is where a new save is written first; a leftover must be ignored,
        // without a message to the player.
        File.WriteAllText(_folder[Main + ".tmp"], "{\"gold\": \"2");

        Assert.Equal("100", LoadGold());
        Assert.Empty(_told);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsToldOnceAndIsTriedAgain()
    {
        SaveGold("100");
        // A directory under the temporary file's name makes writing that file fail until the
        // directory is deleted.
        var obstacle = Directory.CreateDirectory(_folder[Main + ".tmp"]);
        using (var run = new Runtime(Settings()))
        {
            Preferences.SetString("gold", "200");
            run.FramesUntil(() => _told.Count > 0);
            Assert.Contains("\"100\"", File.ReadAllText(_folder[Main]));

            obstacle.Delete();
            // No new value is set here, so "200" can reach the disk only if the failed write is
            // tried again.
            run.FramesUntil(() => File.ReadAllText(_folder[Main]).Contains("\"200\""));
        }

        Assert.Contains("could not be saved", Assert.Single(_told));
    }

    /// <summary>
    /// While the lock is held, the Runtime constructor tells the player and throws. LoadGold then
    /// succeeds with an empty value, which shows that releasing the lock is enough.
    /// </summary>
    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasEnded()
    {
        using (FolderLock.Take(_folder.Path))
        {
            Assert.Throws<SaveUnavailableException>(() => new Runtime(Settings()));
        }

        Assert.Equal("", LoadGold());
        Assert.Contains("already running", Assert.Single(_told));
    }

    /// <summary>
    /// The hundred lines come to at least 790 bytes with their line ends, so old ones must be
    /// dropped. The sum takes in all files in the folder, since the kept lines may be spread over
    /// more than one.
    /// </summary>
    [Fact]
    public void ACappedFileKeepsItsNewestLinesWithinTwiceItsLimit()
    {
        var file = new CappedFile(_folder["events.txt"], 100);
        for (var i = 0; i < 100; i++)
        {
            Assert.True(file.TryAppend($"line {i}"));
        }

        Assert.Equal("line 99", File.ReadLines(_folder["events.txt"]).Last());
        Assert.InRange(new DirectoryInfo(_folder.Path).GetFiles().Sum(part => part.Length), 100, 200);
    }

    /// <summary>
    /// Builds new settings on each call, so runs share nothing but the folder and the _told list.
    /// </summary>
    private RunSettings Settings() =>
        new() { DataFolder = _folder.Path, TellPlayer = _told.Add, IsStoredValueReadable = (_, text) => text != "garbled" };

    private void SaveGold(string value)
    {
        using var run = new Runtime(Settings());
        Preferences.SetString("gold", value);
    }

    private string LoadGold()
    {
        using var run = new Runtime(Settings());
        return Preferences.GetString("gold");
    }
}
