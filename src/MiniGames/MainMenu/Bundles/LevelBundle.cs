using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.MainMenu.Bundles;

/// <summary>One game as the menu offers it: its tile, its name, its badge and whether an ad opens it.</summary>
public sealed record LevelBundle
{
    /// <summary>The game's tag.</summary>
    public required LevelName Tag { get; init; }

    /// <summary>The name shown on the tile, saved under and handed to the gameplay scene.</summary>
    public required string BundleName { get; init; }

    /// <summary>The tile's picture.</summary>
    public required Sprite BundleIcon { get; init; }

    /// <summary>The badge.</summary>
    public PopularityType Popularity { get; init; }

    /// <summary>Whether a rewarded ad opens it the first time.</summary>
    public bool IsLocked { get; init; }

    /// <summary>Whether it can be played now.</summary>
    public bool IsPlayable { get; init; } = true;

    /// <summary>The game it starts, once the game is part of the collection.</summary>
    public GameDefinition? Game { get; init; }
}
