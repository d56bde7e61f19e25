using MiniGames.Services;

namespace MiniGames.Core.Capture;

/// <summary>
/// The game's side of the microphones: it starts a named microphone into a looping clip, keeps one clip per
/// microphone, and ends them. A microphone that is started again at the same rate hands back the clip it already
/// fills, so a meter and a capture can share it.
/// </summary>
public static class Microphone
{
    private static Dictionary<string, MicrophoneClip>? _clips;

    /// <summary>The names of the microphones.</summary>
    public static IReadOnlyList<string> Devices => Platforms.Microphone.Devices;

    /// <summary>Starts <paramref name="device"/> (empty for the default one) into a looping clip of <paramref name="lengthSec"/> seconds; null when it cannot record.</summary>
    public static MicrophoneClip? Start(string device, int lengthSec, int frequency)
    {
        var clips = _clips ??= [];
        if (clips.TryGetValue(device, out var running))
        {
            if (running.IsRecording && running.Frequency == frequency && running.Samples == lengthSec * frequency)
                return running;
            End(device);
        }

        var stream = Platforms.Microphone.Open(device, frequency);
        if (stream is null)
        {
            Log.Error($"The microphone \"{device}\" could not be opened");
            return null;
        }

        var clip = new MicrophoneClip(device, Run.Current.Own(stream), lengthSec * frequency, frequency);
        clips[device] = clip;
        return clip;
    }

    /// <summary>Ends the recording of <paramref name="device"/>, if it records.</summary>
    public static void End(string device)
    {
        if (_clips is null || !_clips.Remove(device, out var clip))
            return;
        clip.End();
    }

    /// <summary>Whether <paramref name="device"/> is recording.</summary>
    public static bool IsRecording(string device) =>
        _clips is not null && _clips.TryGetValue(device, out var clip) && clip.IsRecording;

    /// <summary>Where <paramref name="device"/> writes next in its clip, or 0 when it does not record.</summary>
    public static int GetPosition(string device) =>
        _clips is not null && _clips.TryGetValue(device, out var clip) ? clip.Position : 0;

    /// <summary>Whether a microphone can be recorded from: one is listed and the default one opens.</summary>
    public static bool CanRecord() => Devices.Count > 0 && Start("", 1, VoiceProcessor.DefaultSampleRate) is not null;
}
