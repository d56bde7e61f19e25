namespace MiniGames.Core.Devices;

/// <summary>The toast that the ad, connectivity, camera and memory code show.</summary>
public static class MobileToast
{
    /// <summary>Shows a line for a short or a long moment; a device that fails to show it is logged and forgiven.</summary>
    public static void Show(string message, bool isLong)
    {
        try
        {
            Device.Toast.Show(message, isLong);
        }
        catch (Exception exception)
        {
            Log.Warning($"The toast \"{message}\" could not be shown: {exception.Message}");
        }
    }
}
