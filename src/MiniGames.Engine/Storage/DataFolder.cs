namespace MiniGames.Engine.Storage;

/// <summary>
/// The one folder where the game keeps its files. Every path is relative to it and cannot leave it; a write goes to a
/// temporary file that is flushed and renamed over the old one, so a crash leaves either the old file or the new.
/// </summary>
public sealed class DataFolder
{
    private const string Temporary = ".tmp";

    /// <summary>Opens a folder, making it if needed; nothing is written yet.</summary>
    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        try
        {
            Directory.CreateDirectory(Root);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder cannot be made: {exception.Message}");
        }
    }

    /// <summary>Raised once, the first time a write fails; play goes on without it.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>The folder's full path.</summary>
    public string Root { get; }

    /// <summary>Whether a write has failed since the folder was opened.</summary>
    public bool HasFailedToWrite { get; private set; }

    /// <summary>The full path of a file in the folder; throws for a path that would lead outside it.</summary>
    public string PathOf(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(Root, relative));
        var inside = full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : throw new ArgumentException($"\"{relative}\" leads outside the data folder.", nameof(relative));
    }

    /// <summary>
    /// Claims the folder for this process until the result is disposed; null if another process holds it. A folder
    /// that cannot be written cannot be claimed either, and then nothing stops a second copy.
    /// </summary>
    public IDisposable? TryClaim()
    {
        try
        {
            return new FileStream(PathOf("instance.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return new MemoryStream();
        }
    }

    /// <summary>Whether a file exists.</summary>
    public bool Exists(string relative) => File.Exists(PathOf(relative));

    /// <summary>A file's bytes, or null if it is missing or cannot be read.</summary>
    public byte[]? ReadBytes(string relative)
    {
        try
        {
            return File.ReadAllBytes(PathOf(relative));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A file's text, or null if it is missing or cannot be read.</summary>
    public string? ReadText(string relative) => ReadBytes(relative) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Replaces a file whole; false, and one <see cref="WriteFailed"/>, if it cannot be written.</summary>
    public bool Write(string relative, ReadOnlySpan<byte> content)
    {
        var path = PathOf(relative);
        var temporary = path + Temporary;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            Fail($"{relative} cannot be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>Replaces a file whole with text.</summary>
    public bool Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Adds bytes to the end of a file, making it and its folder if needed; false, and one <see cref="WriteFailed"/>,
    /// if it cannot. For logs and records that only grow: a crash may cut the last addition short.
    /// </summary>
    public bool Append(string relative, ReadOnlySpan<byte> content)
    {
        var path = PathOf(relative);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(content);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail($"{relative} cannot be added to: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Opens a file for writing in pieces, making its folder if needed and emptying what it held; the caller closes
    /// it. Unlike <see cref="Write(string, ReadOnlySpan{byte})"/> this is not one step: a reader may see a part.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> if the file cannot be opened.
    /// </summary>
    public Stream Create(string relative, int bufferSize = 8192)
    {
        var path = PathOf(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize, FileOptions.Asynchronous);
    }

    /// <summary>Renames a file over another, replacing it; false if it cannot.</summary>
    public bool Move(string from, string to)
    {
        try
        {
            File.Move(PathOf(from), PathOf(to), overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Copies a file over another, as a backup; false if it cannot.</summary>
    public bool Copy(string from, string to)
    {
        try
        {
            File.Copy(PathOf(from), PathOf(to), overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Moves a file out of the way under a name that is free, and returns that name, or null.</summary>
    public string? MoveAside(string relative, string suffix)
    {
        for (var i = 1; i < 100; i++)
        {
            var aside = $"{relative}.{suffix}{(i == 1 ? "" : $"-{i}")}";
            if (Exists(aside))
                continue;
            try
            {
                File.Move(PathOf(relative), PathOf(aside));
                return aside;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>Deletes a file if it is there.</summary>
    public void Delete(string relative) => TryDelete(PathOf(relative));

    /// <summary>The files directly in a subfolder, as relative paths, in name order.</summary>
    public List<string> Files(string subfolder, string pattern = "*")
    {
        var folder = subfolder.Length == 0 ? Root : PathOf(subfolder);
        if (!Directory.Exists(folder))
            return [];

        var names = Directory.GetFiles(folder, pattern);
        Array.Sort(names, StringComparer.Ordinal);
        return [.. names.Select(name => Path.GetRelativePath(Root, name))];
    }

    /// <summary>The size of a file in bytes, or 0 if it is missing.</summary>
    public long SizeOf(string relative)
    {
        var info = new FileInfo(PathOf(relative));
        return info.Exists ? info.Length : 0;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What is left behind is overwritten by the next attempt.
        }
    }

    private void Fail(string message)
    {
        Log.Warning(message);
        if (HasFailedToWrite)
            return;

        HasFailedToWrite = true;
        Guard.Each(WriteFailed, message);
    }
}
