using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using Haversack.Desktop;

namespace Haversack.Workbench;

/// <summary>An Xvfb display of its own, with software OpenGL. The programs started on it end with it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>Tall enough for the game to choose a window of 540 x 960.</summary>
    public static readonly (int Width, int Height) Size = (1280, 1068);

    private const int BytesPerPixel = 4;

    private readonly ScratchFolder _folder = new();
    private readonly List<Process> _programs = [];
    private readonly Process _server;
    private readonly string _name;

    /// <exception cref="HostException">Xvfb is missing or does not start.</exception>
    public VirtualDisplay()
    {
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Size.Width}x{Size.Height}x24", "-fbdir", _folder.Path];
        _server = Launch(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true });
        _name = ":" + (_server.StandardOutput.ReadLine() ?? throw new HostException($"Xvfb failed: {_server.StandardError.ReadToEnd()}"));
        _server.BeginErrorReadLine();
    }

    /// <exception cref="HostException">The program is not installed.</exception>
    public Process Start(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = _name;
        program.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        program.Environment.Remove("WAYLAND_DISPLAY");

        // As on a machine that has never run the game, the driver has none of its shaders yet.
        program.Environment["XDG_CACHE_HOME"] = _folder.Path;
        _programs.Add(Launch(program));
        return _programs[^1];
    }

    public Process Start(string program, params string[] arguments) => Start(new ProcessStartInfo(program, arguments));

    /// <summary>Starts the real executable, which makes its data folder under the given one.</summary>
    public Process StartGame(string dataHome) =>
        Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Haversack")) { Environment = { ["XDG_DATA_HOME"] = dataHome } });

    /// <summary>What the display shows now at a pixel, counted from the upper left.</summary>
    public Color ColorAt(Vector2 pixel)
    {
        // The server keeps its screen in this file: a header, then the rows.
        using var screen = File.OpenHandle(Path.Combine(_folder.Path, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var fromEnd = (((Size.Height - (int)pixel.Y) * Size.Width) - (int)pixel.X) * BytesPerPixel;
        Span<byte> value = stackalloc byte[BytesPerPixel];
        RandomAccess.Read(screen, value, RandomAccess.GetLength(screen) - fromEnd);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(value));
    }

    public void Dispose()
    {
        foreach (var process in _programs.Append(_server))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _folder.Dispose();
    }

    private static Process Launch(ProcessStartInfo program)
    {
        try
        {
            return Process.Start(program)!;
        }
        catch (Win32Exception error)
        {
            throw new HostException($"This needs the program {program.FileName} (.ci/run lists the packages): {error.Message}");
        }
    }
}
