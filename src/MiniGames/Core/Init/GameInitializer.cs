namespace MiniGames.Core.Init;

/// <summary>Starts the scene's <see cref="IInitializable"/> behaviours one after another, lowest priority first.</summary>
public sealed class GameInitializer : Behaviour
{
    private bool _started;

    /// <summary>What has signed up, in the order it did.</summary>
    public List<Behaviour> AllInitializable { get; } = [];

    /// <summary>Signs a behaviour up for the ordered start.</summary>
    public void InstallBehaviour(Behaviour behaviour) => AllInitializable.Add(behaviour);

    /// <summary>Everything in the scene has woken, and so signed up, by the time it is first enabled.</summary>
    protected override void OnEnabled()
    {
        if (!_started)
        {
            _started = true;
            StartInOrder().Forget();
        }
    }

    private async Task StartInOrder()
    {
        // Taken once: whatever signs up later is not started by this run. The sort keeps equal priorities in order.
        var ordered = AllInitializable.OfType<IInitializable>().OrderBy(item => item.InitPriority).ToList();
        foreach (var item in ordered)
            await item.Initialize();
    }
}
