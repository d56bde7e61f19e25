/*
 * Checks the command line from two sides. The first two theories call the parser in process, which
 * gives either options and a null problem, or null options and one line of text. The other tests
 * go through RunProgram, which starts the built program as a child process and collects its exit
 * code and both streams. Each of them passes a callback that spoils the child's environment, so
 * that the program ends by itself.
 */
using System.Diagnostics;
using MiniGames.Desktop;

namespace MiniGames.Tests.Desktop;

public sealed class DesktopOptionsTests
{
    private const string NoDisplay = "Mini Games needs a display with OpenGL 3.3 and could not find one.";

    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--data", "saves" }, "saves")]
    [InlineData(new[] { "--data=my saves" }, "my saves")]
    public void Options_that_it_knows_are_read(string[] args, string? dataFolder)
    {
        var options = DesktopOptions.Parse(args, out var problem);

        Assert.Null(problem);
        // The expected options are a fresh instance, so this holds only while DesktopOptions
        // compares by value.
        Assert.Equal(new DesktopOptions { DataFolder = dataFolder }, options);
    }

    /// <summary>
    /// An option is not taken as the value of the one before it: in "--data --data d" the first
    /// "--data" still lacks its folder.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, "Unknown option: --fullscreen")]
    [InlineData(new[] { "--data", "d", "extra" }, "Unknown option: extra")]
    [InlineData(new[] { "--data" }, "--data needs a folder.")]
    [InlineData(new[] { "--data", "--data", "d" }, "--data needs a folder.")]
    [InlineData(new[] { "--quality", "1" }, "Unknown option: --quality")]
    public void A_mistake_is_named_in_one_line(string[] args, string problem)
    {
        Assert.Null(DesktopOptions.Parse(args, out var said));
        Assert.Equal(problem, said);
    }

    /// <summary>
    /// The first row has no display either, yet it ends with 2 and names the option, so the
    /// arguments are judged before the display.
    /// </summary>
    [Theory]
    [InlineData("--no-such-option", 2, "Unknown option: --no-such-option")]
    [InlineData("--data=unused", 1, NoDisplay)]
    public async Task The_program_says_what_is_wrong_in_one_line_and_exits_with_its_code(string arg, int code, string line)
    {
        var (exitCode, errors, output) = await RunProgram(arg, start => start.Environment.Remove("DISPLAY"));

        Assert.Equal((code, line, ""), (exitCode, errors, output));
    }

    [WindowFact]
    public async Task A_display_without_OpenGL_3_3_is_refused_in_one_line()
    {
        // Mesa reads this variable and reports OpenGL 3.0, so the window system is there but the
        // version is too low.
        var (exitCode, errors, output) =
            await RunProgram("--data=unused", start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.0");

        Assert.Equal((1, NoDisplay, ""), (exitCode, errors, output));
    }

    private static async Task<(int ExitCode, string Errors, string Output)> RunProgram(string arg,
        Action<ProcessStartInfo> environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, arg])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Removed for every run, so that a Wayland session cannot stand in for the display that
        // the callback takes away.
        start.Environment.Remove("WAYLAND_DISPLAY");
        environment(start);

        using var program = Process.Start(start)!;
        // This read is started before the other is awaited: if one pipe filled up unread, the
        // child would block and never exit.
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = await program.StandardError.ReadToEndAsync();
        await program.WaitForExitAsync();
        return (program.ExitCode, errors.TrimEnd('\n'), await output);
    }
}
