namespace MiniGames.Games.Arcade.SlingShot;

/// <summary>Lets a tethered balloon bob a little in the breeze, each on its own beat.</summary>
public sealed class BalloonBob : Behaviour
{
    private const float Rise = 0.035f;

    private Vector3 _rest;
    private float _time;

    /// <summary>Where in its beat it starts, in seconds.</summary>
    public float Phase { get; init; }

    /// <inheritdoc/>
    protected override void OnWake() => (_rest, _time) = (Transform.LocalPosition, Phase);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        _time += Time.Delta;
        Transform.LocalPosition = _rest + new Vector3(0, MathF.Sin(_time * 1.7f) * Rise, 0);
    }
}
