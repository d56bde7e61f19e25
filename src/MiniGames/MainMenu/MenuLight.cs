namespace MiniGames.MainMenu;

/// <summary>Points the sun at the lit side of the bases while the menu is up, and gives the next scene the sun it found.</summary>
public sealed class MenuLight : Behaviour
{
    private Vector3 _before;

    /// <summary>The way the sunlight travels in the menu.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.5f, -1, 0.7f));

    /// <inheritdoc/>
    protected override void OnWake()
    {
        _before = Lighting.SunDirection;
        Lighting.SunDirection = SunDirection;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed() => Lighting.SunDirection = _before;
}
