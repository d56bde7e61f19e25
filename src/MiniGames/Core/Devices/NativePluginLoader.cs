using System.Security.Cryptography;

namespace MiniGames.Core.Devices;

/// <summary>
/// Opens a native library that a download put in the data folder, and only one whose SHA-256 digest is the one the
/// build trusts for its name.
/// </summary>
public sealed class NativePluginLoader : Behaviour
{
    /// <summary>The folder the libraries were downloaded to.</summary>
    public required DataFolder Folder { get; init; }

    /// <summary>The trusted digest of each file that may be opened, by name, in hexadecimal.</summary>
    public required IReadOnlyDictionary<string, string> TrustedDigests { get; init; }

    /// <summary>Opens a library by its name in the data folder; its handle, or 0 if it was refused or failed to open.</summary>
    public nint LoadSharedObject(string fileName)
    {
        try
        {
            var path = Folder.PathOf(fileName);
            if (!IsTrusted(fileName))
            {
                Log.Error($"Failed to load shared object: {path}");
                return 0;
            }

            var handle = Device.Loader.Open(path, out var error);
            if (handle == 0)
            {
                Log.Error($"Failed to load shared object: {path}");
                Log.Error($"dlerror: {error}");
                return 0;
            }

            Log.Info($"Successfully loaded shared object: {path}");
            MobileToast.Show("Successfully Loaded", isLong: true);
            return handle;
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while loading shared object: {exception.Message}");
            MobileToast.Show($"Error : {exception.Message}", isLong: true);
            return 0;
        }
    }

    private bool IsTrusted(string fileName)
    {
        if (!TrustedDigests.TryGetValue(fileName, out var trusted) || Folder.ReadBytes(fileName) is not { } content)
            return false;

        var digest = SHA256.HashData(content);
        return trusted.Length == digest.Length * 2 && Convert.ToHexString(digest).Equals(trusted, StringComparison.OrdinalIgnoreCase);
    }
}
