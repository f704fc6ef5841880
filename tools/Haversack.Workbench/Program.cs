/*
 * Finds the command named by the first argument, runs it with the remaining ones and returns its
 * result as the exit code. An unknown command or a UsageException prints help to the error stream
 * and returns 2.
 */
using Haversack.Workbench;
using Haversack.Workbench.Autoplay;

Command[] commands =
[
    new("shots", "DIR [FILTER]", "Writes a picture of every screen and sprite sheet.", ShotsCommand.Run),
    new("autoplay", AutoplayCommand.Arguments, "Plays like a sensible player, and checks the balance.", AutoplayCommand.Run),
    new("monkey", MonkeyCommand.Arguments, "Plays at random and checks that nothing breaks.", MonkeyCommand.Run),
    new("kill", KillCommand.Arguments, "Kills the game while it saves, and checks each save. Needs X11 and xdotool.", KillCommand.Run),
    new("bench", BenchCommand.Arguments, "Measures speed and memory against their targets.", BenchCommand.Run),
];

// Without arguments the name compared is null, which matches no command, so the list is printed. A
// match therefore also proves that args[1..] is valid.
if (Array.Find(commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Commands:");
    Array.ForEach(commands, command => Console.Error.WriteLine($"  {command.Name} {command.Arguments}\n      {command.Summary}"));
    return 2;
}

try
{
    return chosen.Run(args[1..]);
}
catch (UsageException)
{
    Console.Error.WriteLine($"Usage: {chosen.Name} {chosen.Arguments}");
    return 2;
}
