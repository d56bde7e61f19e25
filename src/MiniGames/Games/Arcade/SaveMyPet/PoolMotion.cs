namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>Keeps a pool alive: lava glows brighter and dimmer as its crust drifts; water's surface rises and falls in ripples.</summary>
public sealed class PoolMotion : Behaviour
{
    private float _clock;
    private Vector3 _rest;

    /// <summary>The part that moves: the crust on lava, the surface of water.</summary>
    public required Transform Moving { get; init; }

    /// <summary>The glowing material of lava; none for water.</summary>
    public Material? Glow { get; init; }

    protected override void OnStart()
    {
        _rest = Moving.LocalPosition;
        _clock = Transform.Position.X;
    }

    protected override void OnFrame()
    {
        _clock += Time.Delta;
        if (Glow is { } glow)
        {
            var pulse = 0.5f + 0.5f * MathF.Sin(_clock * 2.3f);
            glow.Glow = Color.Lerp(Color.Hex(0x4A1000), Color.Hex(0x9A3006), pulse);
            Moving.LocalPosition = _rest + new Vector3(MathF.Sin(_clock * 0.6f) * 0.18f, MathF.Sin(_clock * 1.7f) * 0.02f, 0);
        }
        else
        {
            Moving.LocalPosition = _rest + new Vector3(0, MathF.Sin(_clock * 2.1f) * 0.025f, 0);
            Moving.LocalScale = new Vector3(1, 1 + 0.6f * MathF.Sin(_clock * 3.4f), 1);
        }
    }
}
