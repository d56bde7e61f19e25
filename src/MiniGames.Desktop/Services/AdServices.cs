using System.Globalization;
using MiniGames.Desktop.Configuration;
using MiniGames.Services.HouseAds;

namespace MiniGames.Desktop.Services;

/// <summary>Binds what the desktop's house ads earn, as the configuration says; nothing unless it says so.</summary>
internal static class AdServices
{
    /// <summary>Binds the house ads' settings into the run.</summary>
    public static void Bind(Run run, DesktopConfig config) =>
        run.Services.Bind(new HouseAdSettings { RevenueMicros = RevenueMicrosOf(config[DesktopConfig.HouseAdRevenue]) });

    /// <summary>A revenue in dollars as millionths; 0, and a line in the log, for anything but a number of at least 0.</summary>
    public static long RevenueMicrosOf(string setting)
    {
        if (setting.Length == 0)
            return 0;
        if (double.TryParse(setting, NumberStyles.Float, CultureInfo.InvariantCulture, out var dollars) && dollars is >= 0 and < 1_000)
            return (long)Math.Round(dollars * 1_000_000);

        Log.Warning($"The house ad revenue \"{setting}\" is no amount of dollars; house ads earn nothing.");
        return 0;
    }
}
