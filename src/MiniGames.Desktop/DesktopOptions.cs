namespace MiniGames.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    /// <summary>The folder that replaces the user's data folder, if given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The highest shadow quality to use, from 0 to 2, for tools that pin it; the host lowers it where frames do not fit.</summary>
    public int Quality { get; init; } = 2;

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong in one line.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? problem)
    {
        var options = new DesktopOptions();
        problem = null;
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            switch (name)
            {
                case "--data":
                    if (Value(args, ref i, inline) is not { Length: > 0 } folder)
                        return Fail("--data needs a folder.", out problem);
                    options = options with { DataFolder = folder };
                    break;

                default:
                    return Fail($"Unknown option: {args[i]}", out problem);
            }
        }

        return options;
    }

    private static (string Name, string? Value) Split(string arg)
    {
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 0 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    private static string? Value(IReadOnlyList<string> args, ref int i, string? inline) =>
        inline ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null);

    private static DesktopOptions? Fail(string message, out string problem)
    {
        problem = message;
        return null;
    }
}
