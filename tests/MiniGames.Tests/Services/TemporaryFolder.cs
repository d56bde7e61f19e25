namespace MiniGames.Tests.Services;

/// <summary>A data folder of its own for one test, removed afterwards.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public TemporaryFolder() => Data = new DataFolder(Path.Combine(Path.GetTempPath(), $"minigames-{Guid.NewGuid():N}"));

    public DataFolder Data { get; }

    public void Dispose() => Directory.Delete(Data.Root, recursive: true);
}
