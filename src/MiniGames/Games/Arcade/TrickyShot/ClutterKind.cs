namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>Things in the room that get in the phone's way.</summary>
public enum ClutterKind
{
    /// <summary>A tall floor lamp; the phone bounces off it.</summary>
    FloorLamp,

    /// <summary>A lamp hanging from above; the phone bounces off it.</summary>
    Pendant,

    /// <summary>A tower of toy blocks; the phone bounces off it.</summary>
    ToyTower,

    /// <summary>A glass fish bowl on a stool; it cracks the phone's screen.</summary>
    Fishbowl,
}
