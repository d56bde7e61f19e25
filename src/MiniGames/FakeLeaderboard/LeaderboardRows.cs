namespace MiniGames.FakeLeaderboard;

/// <summary>
/// The ranks and stars of the list around the player: consecutive ranks from 1 up, the player's at its own row, more
/// stars above it and fewer below, never fewer than none.
/// </summary>
public sealed record LeaderboardRows(int PlayerRow, int[] Ranks, int[] Stars)
{
    /// <summary>The list of <paramref name="rows"/> rows for a player who went from rank <paramref name="oldRank"/> to <paramref name="newRank"/> with <paramref name="stars"/>.</summary>
    public static LeaderboardRows For(int oldRank, int newRank, int stars, int rows)
    {
        newRank = Math.Max(1, newRank);
        stars = Math.Max(0, stars);
        var rising = newRank <= oldRank;
        var wanted = Math.Clamp(rising ? 2 : rows - 3, 0, Math.Max(0, rows - 1));
        var top = Math.Max(1, newRank - wanted);
        var row = newRank - top;
        var ranks = new int[rows];
        var counts = new int[rows];
        for (var i = 0; i < rows; i++)
        {
            ranks[i] = top + i;
            counts[i] = i < row ? stars + row - i + 1 : i == row ? stars : Math.Max(0, stars - (i - row) - 1);
        }

        return new LeaderboardRows(row, ranks, counts);
    }
}
