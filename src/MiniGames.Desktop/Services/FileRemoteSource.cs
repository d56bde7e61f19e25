using MiniGames.Platform;

namespace MiniGames.Desktop.Services;

/// <summary>The remote configuration from a file in the data folder; a missing file is a fetch of nothing.</summary>
internal sealed class FileRemoteSource(DataFolder folder, string fileName = FileRemoteSource.DefaultName) : IRemoteSource
{
    /// <summary>The file's usual name.</summary>
    public const string DefaultName = "remote-config.json";

    /// <inheritdoc/>
    public Task<RemoteFetch> FetchAsync(CancellationToken cancel)
    {
        if (!folder.Exists(fileName))
            return Task.FromResult(RemoteFetch.Of(""));
        if (folder.SizeOf(fileName) > RemoteLimits.MaxBytes)
            return Task.FromResult(RemoteFetch.Failed($"{fileName} is larger than {RemoteLimits.MaxBytes} bytes"));

        var result = folder.ReadBytes(fileName) is not { } bytes ? RemoteFetch.Failed($"{fileName} cannot be read")
            : RemoteLimits.Decode(bytes) is { } text ? RemoteFetch.Of(text)
            : RemoteFetch.Failed($"{fileName} is not UTF-8 text");
        return Task.FromResult(result);
    }
}
