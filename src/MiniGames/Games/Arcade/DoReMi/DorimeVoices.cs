using MiniGames.Art.Sound;

namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>The sung notes of the column: a warm "ah" with a little vibrato, made once per note when first asked for.</summary>
internal static class DorimeVoices
{
    private const float Held = 2.6f;

    [Cache]
    private static readonly Dictionary<int, AudioClip> Made = [];

    /// <summary>The note <paramref name="note"/> (60 is middle C), sung.</summary>
    public static AudioClip Note(int note)
    {
        if (Made.TryGetValue(note, out var clip))
            return clip;

        var pitch = Synth.Note(note);
        var voice = new Envelope(0.06f, 0.3f, 0.75f, 0.4f);
        Made[note] = clip = Synth.Clip("Sung " + note,
            new Tone { Wave = Wave.Saw, Frequency = pitch, BandPass = 900, Vibrato = 0.25f, VibratoRate = 5.2f, Held = Held, Envelope = voice, Gain = 0.5f },
            new Tone { Wave = Wave.Saw, Frequency = pitch, BandPass = 1300, Vibrato = 0.25f, VibratoRate = 5.2f, Held = Held, Envelope = voice, Gain = 0.25f },
            new Tone { Frequency = pitch, Vibrato = 0.25f, VibratoRate = 5.2f, Held = Held, Envelope = voice, Gain = 0.45f },
            new Tone { Frequency = pitch * 2, Held = Held, Envelope = voice, Gain = 0.12f });
        return clip;
    }
}
