namespace MiniGames.Engine.Scenes;

/// <summary>A scene load that waits to be let in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index) => Index = index;

    /// <summary>The index of the scene.</summary>
    public int Index { get; }

    /// <summary>Lets it replace the active scene at the end of this frame.</summary>
    public void Activate() => Scene.Schedule(this);
}
