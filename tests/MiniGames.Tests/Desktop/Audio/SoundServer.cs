using System.Diagnostics;
using System.Runtime.InteropServices;

namespace MiniGames.Tests.Desktop.Audio;

/// <summary>
/// A sound server of the test run's own, with a silent output whose monitor is the default microphone: what is
/// played into it is what the microphone hears. It starts once per test process, before the sound library first
/// looks for a server, and ends with the process.
/// </summary>
internal static class SoundServer
{
    [Cache]
    private static readonly Lazy<string?> Started = new(Start);

    /// <summary>The server's address, or null when no server could be started here (the reason is on the console).</summary>
    public static string? Address => Started.Value;

    /// <summary>Plays the samples (16 kHz) into the server's output, waiting until they have been played.</summary>
    public static void Play(float[] samples)
    {
        var wave = Path.Combine(Path.GetTempPath(), $"tone-{Guid.NewGuid():N}.wav");
        File.WriteAllBytes(wave, Wave(samples, 16000));
        try
        {
            Run(Address ?? throw new InvalidOperationException("No sound server."), "paplay", wave);
        }
        finally
        {
            File.Delete(wave);
        }
    }

    /// <summary>A 16-bit single-channel wave file of the samples.</summary>
    public static byte[] Wave(float[] samples, int rate)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write((short)Math.Clamp(sample * 32767, short.MinValue, short.MaxValue));
        writer.Flush();
        return bytes.ToArray();
    }

    private static string? Start()
    {
        var folder = Directory.CreateTempSubdirectory("sound-server").FullName;
        var address = $"unix:{folder}/sock";
        try
        {
            var server = new ProcessStartInfo("pulseaudio")
            {
                ArgumentList =
                {
                    "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no",
                    "-L", $"module-native-protocol-unix socket={folder}/sock auth-anonymous=1",
                    "-L", "module-null-sink sink_name=mic norewinds=1",
                },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            Aim(server, folder, address);
            var process = Process.Start(server)!;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => process.Kill();
            for (var i = 0; i < 100 && !Answers(folder, address); i++)
                Thread.Sleep(50);
            Run(address, "pactl", "set-default-source", "mic.monitor");

            // The sound library reads the address from the process's own environment, not the runtime's copy of it.
            SetEnvironment("PULSE_SERVER", address, 1);
            return address;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            Console.WriteLine($"No sound server for the tests: {exception.Message}");
            return null;
        }

        static bool Answers(string folder, string address)
        {
            var info = new ProcessStartInfo("pactl", "info") { RedirectStandardOutput = true, RedirectStandardError = true };
            Aim(info, folder, address);
            using var probe = Process.Start(info)!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
    }

    private static void Run(string address, string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        info.Environment["PULSE_SERVER"] = address;
        using var process = Process.Start(info)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {process.StandardError.ReadToEnd()}");
    }

    private static void Aim(ProcessStartInfo info, string folder, string address)
    {
        info.Environment["HOME"] = folder;
        info.Environment["XDG_RUNTIME_DIR"] = folder;
        info.Environment["PULSE_SERVER"] = address;
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
