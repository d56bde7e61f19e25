using MiniGames.Core;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>The root of one pet level: its dogs, and what it does as play begins.</summary>
public sealed class LevelSMP : Behaviour
{
    /// <summary>Not read; the level's number for those who build levels.</summary>
    public int LevelIndex { get; init; }

    /// <summary>The dogs of this level.</summary>
    public required List<Transform> DogList { get; init; }

    /// <summary>Raised when the level framework starts play.</summary>
    public event Action? OnLevelStart;

    protected override void OnStart()
    {
        if (GameManager.Level is { } level)
            level.OnLevelStart += RaiseStart;
    }

    protected override void OnDestroyed()
    {
        if (GameManager.Level is { } level)
            level.OnLevelStart -= RaiseStart;
    }

    private void RaiseStart() => Guard.Each(OnLevelStart);
}
