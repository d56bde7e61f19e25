using MiniGames.Games.Puzzle.BrainRotMerge;

namespace Playtest.Fills;

/// <summary>
/// Packs the jar with droppable characters, row on row from the floor to just under the red line, each a different
/// kind from the one beside it, and lets them all fall at once: the busiest jar a long game reaches.
/// </summary>
internal sealed class BrainRotMergeFill : IFillsContainer
{
    private const int Seed = 7;
    private const float HalfWidth = 3.6f;
    private const float Floor = -6;
    private const float Ceiling = 2.3f - 0.3f;
    private const float Gap = 0.04f;

    public int Fill(PlaySession session, int pieces)
    {
        if (session.Find<BrainRotMerge>() is not { } game)
            return 0;

        var random = new Random(Seed);
        var kinds = game.FruitPrefabList;
        var (x, y, rowHeight, last, placed) = (-HalfWidth, Floor, 0f, -1, 0);
        while (placed < pieces)
        {
            var kind = random.Next(kinds.Count - 1);
            if (kind >= last && last >= 0)
                kind++;
            var fruit = game.SpawnFruit(kinds[kind], new(x, y, 0));
            var radius = fruit.Object.Get<CircleCollider2D>().Radius;
            if (x + radius * 2 > HalfWidth)
            {
                (x, y, rowHeight, last) = (-HalfWidth, y + rowHeight + Gap, 0, -1);
                if (y + radius * 2 > Ceiling)
                {
                    game.RemoveFruit(fruit);
                    fruit.Object.Destroy();
                    break;
                }
            }

            fruit.Transform.Position = new(x + radius, y + radius, 0);
            fruit.SetSimulated(true);
            (x, rowHeight, last) = (x + radius * 2 + Gap, MathF.Max(rowHeight, radius * 2), kind);
            placed++;
        }

        return placed;
    }
}
