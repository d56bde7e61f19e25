/*
 * Fetches a text over HTTP and turns the expected ways of failing into a RemoteFetch that says
 * what went wrong. FetchAsync checks the status and the announced size first, then lets
 * ReadBoundedAsync count the bytes that really arrive, and last has RemoteLimits decode them.
 * Cancellation by the caller is the exception: it is thrown on, not reported as a failed fetch.
 */
using System.Net;
using MiniGames.Platform;

namespace MiniGames.Desktop.Services;

/// <summary>The remote configuration from an http(s) address: one GET, bounded in time and in size.</summary>
internal sealed class HttpRemoteSource : IRemoteSource, IDisposable
{
    /// <summary>How long a request may take, all of it.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly HttpClient _client;
    private readonly Uri _address;

    /// <summary>
    /// A handler passed in belongs to the client from here on and is disposed with it.
    /// </summary>
    public HttpRemoteSource(Uri address, HttpMessageHandler? handler = null)
    {
        _address = address;
        _client = new HttpClient(handler ?? new SocketsHttpHandler { ConnectTimeout = Timeout }) { Timeout = Timeout };
    }

    /// <inheritdoc/>
    public async Task<RemoteFetch> FetchAsync(CancellationToken cancel)
    {
        try
        {
            // Returns once the headers are in, so an oversized body can be refused before it is
            // buffered.
            using var response = await _client.GetAsync(_address, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK)
                return RemoteFetch.Failed($"{_address} answered {(int)response.StatusCode} {response.ReasonPhrase}");
            // The length is null when the server does not announce one; the comparison is then
            // false and the count while reading decides.
            if (response.Content.Headers.ContentLength > RemoteLimits.MaxBytes)
                return RemoteFetch.Failed($"{_address} offers more than {RemoteLimits.MaxBytes} bytes");

            var bytes = await ReadBoundedAsync(response.Content, cancel).ConfigureAwait(false);
            return bytes is null ? RemoteFetch.Failed($"{_address} sent more than {RemoteLimits.MaxBytes} bytes")
                : RemoteLimits.Decode(bytes) is { } text ? RemoteFetch.Of(text)
                : RemoteFetch.Failed($"{_address} sent no UTF-8 text");
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            // The caller's token is not cancelled here, so the client's own timeout ended the
            // request.
            return RemoteFetch.Failed($"{_address} did not answer in {Timeout.TotalSeconds} s");
        }
        catch (HttpRequestException exception)
        {
            return RemoteFetch.Failed($"{_address} cannot be reached: {exception.Message}");
        }
        catch (IOException exception)
        {
            return RemoteFetch.Failed($"{_address} broke off: {exception.Message}");
        }
    }

    public void Dispose() => _client.Dispose();

    /// <summary>
    /// Gives null, not a shortened body, when the content exceeds the limit.
    /// </summary>
    private static async Task<byte[]?> ReadBoundedAsync(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            // Checked before the block is kept: with a limit of 100 and 90 kept, 10 more pass and
            // 11 end the read.
            if (kept.Length + read > RemoteLimits.MaxBytes)
                return null;
            kept.Write(buffer, 0, read);
        }

        return kept.ToArray();
    }
}
