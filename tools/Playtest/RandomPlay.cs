namespace Playtest;

/// <summary>Random taps, drags and presses over the whole application.</summary>
internal static class RandomPlay
{
    public static int Run(double minutes, int seed)
    {
        Console.Error.WriteLine($"seed {seed}: random play needs the menu, which is not built yet ({minutes} minutes asked).");
        return 2;
    }
}
