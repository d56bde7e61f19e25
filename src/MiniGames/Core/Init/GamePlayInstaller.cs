namespace MiniGames.Core.Init;

/// <summary>Binds the gameplay scene's shared instances before anything in the scene wakes.</summary>
public sealed class GamePlayInstaller : Component, IInstaller
{
    /// <summary>The scene's initialiser.</summary>
    public required GameInitializer Initializer { get; init; }

    /// <inheritdoc/>
    public void InstallBindings(Container builder) => builder.Bind(Initializer);
}
