using MiniGames.Art.Sound;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// The game's own sounds, one for a run: it survives scene changes, and a later copy removes itself. Its switches
/// mute the music and the sounds apart.
/// </summary>
public sealed class AudioManager : Behaviour
{
    private static AudioManager? _instance;

    /// <summary>The one of the run.</summary>
    public static AudioManager? Instance => _instance;

    public required AudioSource MusicSource { get; init; }
    public required AudioSource FailAudio { get; init; }
    public required AudioSource WinAudio { get; init; }
    public required AudioSource DogAudio { get; init; }
    public required AudioSource ButtonAudio { get; init; }
    public required AudioSource BreakAudio { get; init; }

    /// <summary>The swarm's drone, looping while bees fly.</summary>
    public required AudioSource BeeAudio { get; init; }

    /// <summary>1 while sounds are on, 0 while off.</summary>
    public int SoundState { get; private set; } = 1;

    /// <summary>1 while the music is on, 0 while off.</summary>
    public int MusicState { get; private set; } = 1;

    /// <summary>A sound of the game once, on the given source, if sounds are on.</summary>
    public static void Play(AudioSource source, AudioClip clip, float volume = 1)
    {
        if (source.Volume > 0)
            source.PlayOneShot(clip, volume * GameData.SoundVolume);
    }

    public void TurnSoundOff() => SetSound(0);

    public void TurnSoundOn() => SetSound(1);

    public void TurnMusicOff() => (MusicSource.Volume, MusicState) = (0, 0);

    public void TurnMusicOn() => (MusicSource.Volume, MusicState) = (1, 1);

    /// <summary>Sets the swarm's drone to the number of bees in the air.</summary>
    public void Swarm(int bees)
    {
        var volume = SoundState == 0 ? 0 : MathF.Min(1, 0.25f + bees * 0.06f) * 0.5f * GameData.SoundVolume;
        BeeAudio.Volume = volume;
        if (bees > 0 && !BeeAudio.IsPlaying)
        {
            (BeeAudio.Clip, BeeAudio.Loop) = (PetSounds.Buzz, true);
            BeeAudio.Play();
        }
        else if (bees == 0 && BeeAudio.IsPlaying)
            BeeAudio.Stop();
    }

    protected override void OnWake()
    {
        if (_instance is { IsDestroyed: false } && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.MakePersistent();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private void SetSound(int state)
    {
        foreach (var source in (ReadOnlySpan<AudioSource>)[FailAudio, DogAudio, WinAudio, ButtonAudio, BreakAudio])
            source.Volume = state;
        SoundState = state;
        if (state == 0)
            BeeAudio.Stop();
    }
}
