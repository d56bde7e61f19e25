namespace MiniGames.Core.Init;

/// <summary>A behaviour that signs up with its scene's <see cref="GameInitializer"/> as it wakes.</summary>
public abstract class InitBehaviour : Behaviour, IInitializable
{
    /// <summary>The scene's initialiser.</summary>
    [Inject]
    public GameInitializer Initilizer { get; set; } = null!;

    /// <inheritdoc/>
    public bool IsInitialized { get; protected set; }

    /// <inheritdoc/>
    public virtual int InitPriority => 0;

    /// <inheritdoc/>
    public abstract Task Initialize();

    /// <inheritdoc/>
    protected override void OnWake() => Initilizer.InstallBehaviour(this);
}
