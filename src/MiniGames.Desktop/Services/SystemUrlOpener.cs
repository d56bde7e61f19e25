using System.ComponentModel;
using System.Diagnostics;
using MiniGames.Platform;

namespace MiniGames.Desktop.Services;

/// <summary>
/// Opens web pages with the system's opener, given the address as one argument and never through a shell. Only http(s)
/// addresses and the pages shipped with the game are opened; the desktop has no network settings to open.
/// </summary>
internal sealed class SystemUrlOpener(IReadOnlyCollection<string> shippedPages, Func<ProcessStartInfo, bool>? start = null) : IUrlOpener
{
    private readonly Func<ProcessStartInfo, bool> _start = start ?? StartProcess;

    /// <inheritdoc/>
    public bool TryOpen(string address)
    {
        if (!IsAllowed(address))
        {
            Log.Warning($"\"{address}\" is not opened: only http(s) addresses and the shipped pages are.");
            return false;
        }

        var (program, arguments) = OpenerOf(address);
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        return _start(info);
    }

    /// <inheritdoc/>
    public bool TryOpenNetworkSettings() => false;

    /// <summary>Whether an address may be opened at all.</summary>
    public bool IsAllowed(string address) =>
        (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0)
        || shippedPages.Contains(address);

    private static (string Program, string[] Arguments) OpenerOf(string address) =>
        OperatingSystem.IsWindows() ? ("explorer.exe", [address])
        : OperatingSystem.IsMacOS() ? ("open", [address])
        : ("xdg-open", [address]);

    private static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"{info.FileName} cannot be started: {exception.Message}");
            return false;
        }
    }
}
