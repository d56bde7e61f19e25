/*
 * Keeps the music and sound switches in step in three places: the saved ints, the labels and
 * colours on screen, and the audio manager. Refresh loads both flags at the start, and each toggle
 * flips and saves its own. Both routes end in Apply, which pushes both flags out again.
 */
namespace MiniGames.Games.Arcade.SaveMyPet.Shell;

/// <summary>The stand-alone build's music and sound switches: a saved 1 means off.</summary>
public sealed class Setting : Behaviour
{
    public required Text MusicText { get; init; }

    public required Text SoundText { get; init; }

    public required Image MusicImage { get; init; }

    public required Image SoundImage { get; init; }

    public Color OnSprite { get; init; } = Art.Palette.Go;

    public Color OffSprite { get; init; } = Art.Palette.Close;

    public bool MusicOn { get; private set; } = true;

    public bool SoundOn { get; private set; } = true;

    /// <summary>Reads both switches and shows them.</summary>
    public void Refresh()
    {
        // The saved int is inverted: 0 reads as on, and anything else, not only 1, as off.
        MusicOn = ShellScenes.Get(ShellScenes.MusicKey) == 0;
        SoundOn = ShellScenes.Get(ShellScenes.SoundKey) == 0;
        Apply();
    }

    public void ToggleMusic()
    {
        MusicOn = !MusicOn;
        ShellScenes.Set(ShellScenes.MusicKey, MusicOn ? 0 : 1);
        Apply();
    }

    public void ToggleSound()
    {
        SoundOn = !SoundOn;
        ShellScenes.Set(ShellScenes.SoundKey, SoundOn ? 0 : 1);
        Apply();
    }

    protected override void OnStart() => Refresh();

    private void Apply()
    {
        (MusicImage.Color, MusicText.Value) = MusicOn ? (OnSprite, "ON") : (OffSprite, "OFF");
        (SoundImage.Color, SoundText.Value) = SoundOn ? (OnSprite, "ON") : (OffSprite, "OFF");
        // The labels are already set here, so without an audio manager the switches still show and
        // save their state.
        if (AudioManager.Instance is not { } audio)
            return;

        if (MusicOn)
            audio.TurnMusicOn();
        else
            audio.TurnMusicOff();
        if (SoundOn)
            audio.TurnSoundOn();
        else
            audio.TurnSoundOff();
    }
}
