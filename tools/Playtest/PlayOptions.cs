namespace Playtest;

/// <summary>How a scripted player is to play.</summary>
internal sealed record PlayOptions(int? Level, bool AllLevels, bool Lose, int Seed, int Fps, string? ShotsFolder);
