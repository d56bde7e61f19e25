namespace MiniGames.Art.Effects;

/// <summary>Destroys its effect once every particle system in it has stopped and its last particle has died.</summary>
internal sealed class EffectCleanup : Behaviour
{
    private List<ParticleSystem> _systems = [];

    protected override void OnStart() => _systems = Object.AllBelow<ParticleSystem>();

    protected override void OnAfterFrame()
    {
        foreach (var system in _systems)
        {
            if (system.IsAlive)
                return;
        }

        Object.Destroy();
    }
}
