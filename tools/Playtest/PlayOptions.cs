namespace Playtest;

/// <summary>How a scripted player is to play, and where the pictures of each level are gathered when they are taken.</summary>
internal sealed record PlayOptions(int? Level, bool AllLevels, bool Lose, int Seed, int Fps, string? ShotsFolder)
{
    /// <summary>The pictures of each level played, when shots are taken.</summary>
    public List<IReadOnlyList<string>>? Pictures { get; init; } = ShotsFolder is null ? null : [];

    /// <summary>Plays to lose until the fail panel offers a second chance, takes it by watching the ad, then plays to win.</summary>
    public bool Revive { get; init; }

    /// <summary>Plays without the rewarded help that a player may otherwise take when a draw needs it.</summary>
    public bool Unaided { get; init; }

    /// <summary>A picture or video file that stands in for the camera; the camera offer is then accepted.</summary>
    public string? Camera { get; init; }

    /// <summary>The second chances taken so far, counted over every level played with these options.</summary>
    public int SecondChances { get; set; }
}
