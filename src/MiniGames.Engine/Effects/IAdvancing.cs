namespace MiniGames.Engine.Effects;

/// <summary>An effect that moves on once a frame, after the camera rig, whether or not any camera draws it.</summary>
internal interface IAdvancing
{
    /// <summary>Moves on by this frame's time.</summary>
    void Advance();
}
