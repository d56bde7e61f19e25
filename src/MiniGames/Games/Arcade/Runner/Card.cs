namespace MiniGames.Games.Arcade.Runner;

/// <summary>One card: its rarity, the lowest value that earns it, and the sparkle it arrives with.</summary>
public sealed class Card : Behaviour
{
    /// <summary>How strong it is.</summary>
    public required CardRarity Rarity { get; init; }

    /// <summary>The lowest value of its tier.</summary>
    public required int CardValue { get; init; }

    /// <summary>The effect it arrives with.</summary>
    public Func<SceneObject>? SpawnFx { get; init; }

    /// <summary>Plays the arrival effect where it stands.</summary>
    public void PlayFX()
    {
        if (SpawnFx is { } fx)
            Art.Effects.Fx.Play(fx, Vector3.Zero, Transform);
    }
}
