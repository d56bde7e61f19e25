namespace MiniGames.Engine.Cameras;

/// <summary>The axes along which a virtual camera's follow offset is measured.</summary>
public enum OffsetSpace
{
    /// <summary>The world's axes: the camera keeps its bearing however the target turns.</summary>
    World,

    /// <summary>The target's own axes: the camera swings round with it.</summary>
    Target,
}
