namespace MiniGames.Downloads;

/// <summary>
/// Streams one response body into its file, off the frame loop: no step of it waits for a frame, and a cancelled or
/// stalled transfer closes its file and its response by itself, also once the run has ended.
/// </summary>
internal static class Transfer
{
    /// <summary>Completes once the whole body is in the file and the file is flushed and closed; throws otherwise.</summary>
    public static async Task RunAsync(DownloadTaskInfo task, DataFolder folder, TimeSpan stallLimit, int pieceSize)
    {
        var token = task.CancellationToken;
        using var response = await task.HttpClient.GetAsync(task.Url, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        var length = response.Content.Headers.ContentLength;

        var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        await using (body.ConfigureAwait(false))
        {
            var file = folder.Create(task.DestinationPath, pieceSize);
            await using (file.ConfigureAwait(false))
            {
                var total = await CopyAsync(body, file, length, task.Progress, stallLimit, pieceSize, token).ConfigureAwait(false);
                if (length is { } expected && total != expected)
                    throw new IOException($"the body held {total} of {expected} bytes");
                await file.FlushAsync(token).ConfigureAwait(false);
            }
        }
    }

    private static async Task<long> CopyAsync(
        Stream body, Stream file, long? length, IProgress<float> progress, TimeSpan stallLimit, int pieceSize, CancellationToken token)
    {
        var buffer = new byte[pieceSize];
        long total = 0;
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            while (true)
            {
                stall.CancelAfter(stallLimit);
                var read = await body.ReadAsync(buffer, stall.Token).ConfigureAwait(false);
                if (read == 0)
                    return total;

                await file.WriteAsync(buffer.AsMemory(0, read), token).ConfigureAwait(false);
                total += read;
                if (length is > 0)
                    progress.Report((float)((double)total / length.Value));
            }
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            throw new TimeoutException($"no data came for {stallLimit.TotalSeconds:0.###} s");
        }
    }
}
