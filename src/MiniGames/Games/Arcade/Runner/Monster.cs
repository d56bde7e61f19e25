using MiniGames.Art.Effects;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>One monster: its kind, the lowest value that earns it, where its value floats and the puff it arrives with.</summary>
public sealed class Monster : Behaviour
{
    private const float GrowTime = 0.35f;

    /// <summary>How strong it is.</summary>
    public required MonsterType Type { get; init; }

    /// <summary>The lowest value of its tier.</summary>
    public required int MonsterValue { get; init; }

    /// <summary>Where the value label sits on it, over its head.</summary>
    public required Transform ValueHolder { get; init; }

    /// <summary>The effect it arrives with.</summary>
    public Func<SceneObject>? SpawnFX { get; init; }

    /// <summary>Grows in from nothing with its arrival effect.</summary>
    public void PlayFX()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, GrowTime).Ease(Ease.OutCubic);
        if (SpawnFX is { } fx)
            Fx.Play(fx, Vector3.Zero, Transform.Parent);
    }
}
