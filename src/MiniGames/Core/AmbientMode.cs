namespace MiniGames.Core;

/// <summary>Where the fill light comes from.</summary>
public enum AmbientMode
{
    /// <summary>From the sky's own colour above.</summary>
    Skybox,

    /// <summary>From the sky above and the ground below.</summary>
    Trilight,

    /// <summary>Evenly from everywhere.</summary>
    Flat,
}
