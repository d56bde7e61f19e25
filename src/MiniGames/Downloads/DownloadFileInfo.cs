namespace MiniGames.Downloads;

/// <summary>One file to fetch: its source and the full path it is stored at.</summary>
public sealed record DownloadFileInfo(string Url, string Destination);
