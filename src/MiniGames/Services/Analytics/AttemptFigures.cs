namespace MiniGames.Services.Analytics;

/// <summary>The figures of the attempt in progress that a finished level reports.</summary>
public readonly record struct AttemptFigures(int PlayTime, int Revives, int Rewards, bool HelpUsed);
