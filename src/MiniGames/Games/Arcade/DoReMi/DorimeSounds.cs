namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>One source a band, in band order; a switch fades the last note out and the new one in.</summary>
public sealed class DorimeSounds : Behaviour
{
    // The new note waits a tenth of a second at the standard rate, so that the old one has begun to fade.
    private const float StartDelay = 4410f / AudioClip.StandardRate;

    /// <summary>The bands' sources, lowest first.</summary>
    public required AudioSource[] Sources { get; init; }

    /// <summary>How long a cross-fade takes.</summary>
    public float SwitchDuration { get; init; } = 0.15f;

    /// <summary>The note playing now.</summary>
    public AudioSource? CurrentSource { get; private set; }

    /// <summary>The note fading out.</summary>
    public AudioSource? OldSource { get; private set; }

    /// <summary>Fades over to the note of band <paramref name="index"/> (from 0).</summary>
    public void SwitchSound(int index)
    {
        if (index < 0 || index >= Sources.Length)
            return;

        if (CurrentSource is { IsPlaying: true } playing)
        {
            OldSource = playing;
            Tween.Value(playing, () => playing.Volume, volume => playing.Volume = volume, 0, SwitchDuration).Linear()
                .OnComplete(() =>
                {
                    OldSource?.Stop();
                    DisableAll(index);
                });
        }

        var source = Sources[index];
        CurrentSource = source;
        source.Volume = 0;
        source.PlayDelayed(StartDelay);
        Tween.Value(source, () => source.Volume, volume => source.Volume = volume, 1, SwitchDuration).Linear();
    }

    /// <summary>Stops the sources below <paramref name="exclude"/>.</summary>
    public void DisableAll(int exclude)
    {
        for (var i = 0; i < exclude && i < Sources.Length; i++)
            Sources[i].Stop();
    }
}
