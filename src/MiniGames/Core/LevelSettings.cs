namespace MiniGames.Core;

/// <summary>What a level offers around its game: its second chance, buttons, camera, timer and ammunition.</summary>
public sealed class LevelSettings
{
    /// <summary>The fail panel's second chance; games and the timer may change it before they fail.</summary>
    public LevelFailOptions FailOption { get; set; }

    /// <summary>Whether the gameplay panel shows the restart button.</summary>
    public bool HasRestart { get; init; }

    /// <summary>Whether the start panel shows the help button.</summary>
    public bool HasHelp { get; init; }

    /// <summary>Whether the level can use the front camera.</summary>
    public bool HasCamera { get; init; }

    /// <summary>Whether a fail opens the revive countdown instead of retrying by itself.</summary>
    public bool HasRevive { get; init; }

    /// <summary>Whether the level runs against a countdown.</summary>
    public bool IsBasedOnTimer { get; init; }

    /// <summary>The countdown's seconds.</summary>
    public float TimerDuration { get; init; }

    /// <summary>Whether the level shows an ammunition counter.</summary>
    public bool HasAmmoCounter { get; init; }

    /// <summary>The counter's first amount.</summary>
    public int AmmoAmount { get; init; }
}
