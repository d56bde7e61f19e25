namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>A ring that pulses outward from the dot where the next stroke must begin.</summary>
public sealed class DotAnimation : Behaviour
{
    private const float RestartScale = 0.6f;

    /// <summary>How fast the ring grows, in scale a second.</summary>
    public float ScalingSpeed { get; set; } = 1.5f;

    /// <summary>Whether it shows and pulses.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>What <see cref="IsEnabled"/> was before the last move.</summary>
    public bool PrvState { get; private set; }

    /// <summary>The ring's renderer.</summary>
    public required MeshRenderer Sp { get; init; }

    /// <summary>The ring's scale now.</summary>
    public float Scale { get; private set; } = RestartScale;

    /// <summary>The scale at which the ring has faded out and starts again.</summary>
    public float TargetScale { get; private set; } = 2;

    /// <summary>Moves the ring to a point and shows or hides it there.</summary>
    public void SetEnableAtPosition(bool enable, Vector3 pos)
    {
        PrvState = IsEnabled;
        Transform.Position = pos;
        Scale = RestartScale;
        IsEnabled = enable;
        Tint(enable ? 1 : 0);
        Resize();
    }

    /// <summary>Goes back to the visibility it had before the last move.</summary>
    public void RevertPrvState()
    {
        IsEnabled = PrvState;
        Scale = RestartScale;
        if (!IsEnabled)
            Tint(0);
        Resize();
    }

    /// <summary>Sets the scale at which the ring starts again.</summary>
    public void SetTargetScale(float target) => TargetScale = target;

    /// <inheritdoc/>
    protected override void OnWake()
    {
        Sp.Material.Transparent = true;
        Tint(0);
        Resize();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!IsEnabled)
            return;
        Scale += Time.Delta * ScalingSpeed;
        if (Scale > TargetScale)
            Scale = RestartScale;
        Tint((TargetScale - Scale) / TargetScale);
        Resize();
    }

    private void Tint(float alpha) => Sp.Color = ThemeChanger.Current.DotColor with { A = alpha };

    private void Resize() => Transform.LocalScale = new(Scale, Scale, 1);
}
