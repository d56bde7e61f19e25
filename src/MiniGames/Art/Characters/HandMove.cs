namespace MiniGames.Art.Characters;

/// <summary>The poses and gestures of a <see cref="Hand"/>; each is a state of its animator of the same name.</summary>
public enum HandMove
{
    /// <summary>Fingers straight and spread.</summary>
    Open,

    /// <summary>The index finger up, the others folded under the thumb.</summary>
    Point,

    /// <summary>Pointing, pressing forwards and lifting again, over and over.</summary>
    Tap,

    /// <summary>Fingers closed round something held at the grip.</summary>
    Hold,

    /// <summary>Pointing and sweeping from side to side while pressed.</summary>
    Swipe,

    /// <summary>From holding, a flick forwards that lets go; then holding again.</summary>
    Throw,
}
