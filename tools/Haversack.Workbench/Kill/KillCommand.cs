namespace Haversack.Workbench;

/// <summary>
/// Kills the real executable in the middle of writing its save, over and over on one data folder. A write goes to a temporary file that
/// is then renamed, so the kill is sent when that file appears, and counts only when the dead game has left it behind.
/// </summary>
internal static class KillCommand
{
    public const string Arguments = "--game EXECUTABLE [--kills N]";

    private const string Save = "preferences.json";
    private const string Backup = "preferences.backup.json";

    /// <summary>Every so many kills are aimed at the backup, which is written as the game starts.</summary>
    private const int KillsPerBackupKill = 5;
    private const int MostTriesPerKill = 10;

    public static int Run(string[] arguments)
    {
        var options = new Options(arguments, "--game", "--kills");
        var executable = options.Text("--game") ?? throw new UsageException();
        var wanted = options.Number("--kills") ?? 100;
        var home = Directory.CreateTempSubdirectory("haversack-kill-");
        try
        {
            KillRepeatedly(executable, home.FullName, wanted);
            home.Delete(recursive: true);
            return 0;
        }
        catch (DriverException fault)
        {
            Console.Error.WriteLine($"FAILED: {fault.Message}\nThe data folder is kept in {home.FullName}.");
            return 1;
        }
    }

    private static void KillRepeatedly(string executable, string home, int wanted)
    {
        var folder = Path.Combine(home, "Haversack");
        var shopper = new GoldShopper(folder);
        var (kills, tries, bought) = (0, 0, 0);
        while (kills < wanted)
        {
            Invariants.Require(++tries <= wanted * MostTriesPerKill, $"The writes are too short to hit. Is {home} on a real disk?");
            var file = tries % KillsPerBackupKill == 0 ? Backup : Save;
            var temporary = Path.Combine(folder, Files.TemporaryPath(file));
            using (var game = new RealGame(executable, home))
            {
                if (file == Save)
                {
                    shopper.BuyUntilSaved(game);
                }

                game.KillWhenThereIs(temporary);
            }

            var wasWriting = File.Exists(temporary);
            var boughtBefore = bought;
            bought = shopper.CountPurchasesInWholeSave();
            Invariants.Require(bought >= boughtBefore + (file == Save ? 1 : 0), $"A purchase that was saved is lost.");
            kills += wasWriting ? 1 : 0;
            Console.WriteLine($"{(wasWriting ? $"Kill {kills}, while writing" : "Too late for")} {file}: whole, with {bought} purchases.");
        }

        using (var game = new RealGame(executable, home))
        {
            shopper.BuyUntilSaved(game);
        }

        Console.WriteLine($"{kills} kills during a write, and {tries - kills} just after one. Each next start loaded a whole save.");
    }
}
