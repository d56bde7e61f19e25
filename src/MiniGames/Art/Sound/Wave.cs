namespace MiniGames.Art.Sound;

/// <summary>The shape of an oscillator.</summary>
public enum Wave
{
    /// <summary>Pure and soft.</summary>
    Sine,

    /// <summary>Soft, with a little edge: odd harmonics that fall away fast.</summary>
    Triangle,

    /// <summary>Hollow and bright, with band-limited edges.</summary>
    Square,

    /// <summary>Full and buzzy, with a band-limited edge.</summary>
    Saw,

    /// <summary>White noise, for hiss, air and impacts.</summary>
    Noise,
}
