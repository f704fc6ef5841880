using System.Diagnostics;
using System.Text.Json;

namespace Haversack.Workbench;

/// <summary>
/// Spreads work over copies of the workbench, since a process holds one run of the game at a time.
/// A child ends with <see cref="Answer"/>; what it writes to standard error goes straight to the user.
/// </summary>
internal static class ChildRuns
{
    private const string AnswerMark = "answer: ";
    private const string ChildVariable = "HAVERSACK_WORKBENCH_CHILD";

    /// <summary>Runs the workbench once for each list of arguments, and returns the answers in the same order.</summary>
    /// <param name="onAnswer">Hears each answer as it arrives, one at a time.</param>
    public static T[] Run<T>(IReadOnlyList<string[]> jobs, int atOnce, Action<T>? onAnswer = null)
    {
        var answers = new T[jobs.Count];
        Parallel.ForEachAsync(jobs.Index(), new ParallelOptions { MaxDegreeOfParallelism = atOnce }, async (job, _) =>
        {
            var answer = await Ask<T>(job.Item);
            lock (answers)
            {
                answers[job.Index] = answer;
                onAnswer?.Invoke(answer);
            }
        }).GetAwaiter().GetResult();
        return answers;
    }

    /// <summary>Hands a result (its public properties) to the parent. Does nothing in a workbench that was started by hand.</summary>
    public static void Answer<T>(T answer)
    {
        if (Environment.GetEnvironmentVariable(ChildVariable) is not null)
        {
            Console.WriteLine(AnswerMark + JsonSerializer.Serialize(answer));
        }
    }

    private static async Task<T> Ask<T>(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Insert(0, typeof(ChildRuns).Assembly.Location);
        }

        start.Environment[ChildVariable] = "1";
        using var child = Process.Start(start)!;
        var output = await child.StandardOutput.ReadToEndAsync();
        await child.WaitForExitAsync();
        return output.Split('\n').LastOrDefault(line => line.StartsWith(AnswerMark, StringComparison.Ordinal)) is { } line
            ? JsonSerializer.Deserialize<T>(line[AnswerMark.Length..])!
            : throw new DriverException($"\"{string.Join(' ', arguments)}\" ended with the code {child.ExitCode} and no answer.");
    }
}
