namespace Playtest;

/// <summary>How a scripted player is to play, and where the pictures of each level are gathered when they are taken.</summary>
internal sealed record PlayOptions(int? Level, bool AllLevels, bool Lose, int Seed, int Fps, string? ShotsFolder)
{
    /// <summary>The pictures of each level played, when shots are taken.</summary>
    public List<IReadOnlyList<string>>? Pictures { get; init; } = ShotsFolder is null ? null : [];
}
