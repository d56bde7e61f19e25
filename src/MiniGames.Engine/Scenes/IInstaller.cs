namespace MiniGames.Engine.Scenes;

/// <summary>Says what a container holds. A scene's installers run before anything in the scene wakes.</summary>
public interface IInstaller
{
    /// <summary>Binds its instances.</summary>
    void InstallBindings(Container builder);
}
