namespace Playtest;

/// <summary>A player that may take a game's rewarded help (power-ups, extra slots) when a draw needs it.</summary>
internal interface ITakesHelp
{
    /// <summary>Whether it may take help; `run --unaided` says no.</summary>
    bool UsesHelp { get; set; }

    /// <summary>The helps taken in the level being played.</summary>
    int HelpsUsed { get; }
}
