using System.Diagnostics;
using MiniGames.Desktop.Audio;

namespace MiniGames.Tests.Desktop.Speech;

/// <summary>Words said by the system's speech synthesiser in several voices, as 16 kHz samples; made once a run.</summary>
internal static class SpokenWords
{
    public const int SampleRate = 16000;

    /// <summary>The system's acoustic model and dictionary, as the built-in manifest lists them.</summary>
    public const string InstalledModel = "/usr/share/pocketsphinx/model/en-us";

    public static readonly string[] Voices = ["en-us", "en", "en-gb-x-rp", "en-gb-scotland", "en-029", "en-us+f3"];

    private static readonly string Folder = Path.Combine(Path.GetTempPath(), $"minigames-words-{Environment.ProcessId}");

    public static bool CanSpeak => File.Exists("/usr/bin/espeak-ng");

    public static bool HasModel => File.Exists(Path.Combine(InstalledModel, "en-us", "sendump"));

    /// <summary>A word said by a voice at a speed in words a minute, as samples from −1 to 1.</summary>
    public static float[] Say(string word, string voice, int speed = 160)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, $"{word}-{voice}-{speed}.wav");
        if (!File.Exists(path))
        {
            using var speaker = Process.Start(new ProcessStartInfo("espeak-ng", ["-v", voice, "-s", speed.ToString(), "-w", path, word]) { RedirectStandardError = true })!;
            speaker.WaitForExit();
        }

        return ScriptedMicrophone.FromWave(path, SampleRate);
    }

    /// <summary>Samples as 16-bit frames of 512, with quiet before and after.</summary>
    public static IEnumerable<short[]> Frames(float[] samples, float quietBefore = 0.3f, float quietAfter = 1)
    {
        var all = new short[(int)((quietBefore + quietAfter) * SampleRate) + samples.Length];
        var start = (int)(quietBefore * SampleRate);
        for (var i = 0; i < samples.Length; i++)
            all[start + i] = (short)Math.Floor(Math.Clamp(samples[i], -1, 1) * 32767);
        for (var at = 0; at + 512 <= all.Length; at += 512)
            yield return all[at..(at + 512)];
    }
}
