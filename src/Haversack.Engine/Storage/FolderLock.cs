namespace Haversack.Engine.Storage;

/// <summary>Keeps a second copy of the game out of a data folder. The system lifts it when the process ends, however it ends.</summary>
internal static class FolderLock
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMacOS = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    public static IDisposable Take(string folder)
    {
        Directory.CreateDirectory(folder);
        return File.OpenHandle(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Whether <see cref="Take"/> failed because another run holds the lock.</summary>
    public static bool IsHeld(Exception error) =>
        error.HResult == (OperatingSystem.IsWindows() ? BusyOnWindows : OperatingSystem.IsLinux() ? BusyOnLinux : BusyOnMacOS);
}
