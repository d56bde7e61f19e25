namespace MiniGames.Engine.Animation;

/// <summary>What a track of a clip drives.</summary>
public enum TrackKind
{
    /// <summary>The local position.</summary>
    Position,

    /// <summary>The local rotation, blended the short way.</summary>
    Rotation,

    /// <summary>The local scale.</summary>
    Scale,

    /// <summary>The active flag, which holds each key until the next.</summary>
    Active,

    /// <summary>A blend-shape weight, from 0 to 100.</summary>
    BlendShape,

    /// <summary>Any number, through a setter.</summary>
    Float,
}
