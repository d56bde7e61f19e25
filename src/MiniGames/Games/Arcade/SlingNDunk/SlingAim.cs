namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>How the finger pulls the cradle.</summary>
public enum SlingAim
{
    /// <summary>The cradle moves as the finger moves, wherever the finger went down.</summary>
    Drag,

    /// <summary>The cradle goes under the finger.</summary>
    Precise,

    /// <summary>The cradle moves as the finger's point on the ground moves.</summary>
    Ground,

    /// <summary>The cradle goes over the finger's point on the ground.</summary>
    GroundPrecise,
}
