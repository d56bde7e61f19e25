namespace MiniGames.Engine.Effects;

/// <summary>Advances the live particle systems and trails of a run, once a frame.</summary>
internal sealed class EffectSystem
{
    private readonly Roster<IAdvancing> _live = new();

    public void Join(IAdvancing effect) => _live.Add(effect);

    public void Leave(IAdvancing effect) => _live.Remove(effect);

    public void Advance()
    {
        foreach (var effect in _live)
            Guard.Call(static effect => effect.Advance(), effect);
    }
}
