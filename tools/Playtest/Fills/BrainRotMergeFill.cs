using MiniGames.Games.Puzzle.BrainRotMerge;

namespace Playtest.Fills;

/// <summary>
/// Packs the jar with droppable characters, row on row from the floor to just under the red line, each a different
/// kind from the ones beside and below it, and lets them all fall at once: the busiest jar a long game reaches.
/// </summary>
internal sealed class BrainRotMergeFill : IFillsContainer
{
    private const int KindsUsed = 4;
    private const int RowShift = 2;
    private const float HalfWidth = 3.6f;
    private const float Floor = -6;
    private const float Ceiling = 2.3f - 0.3f;
    private const float Gap = 0.04f;

    public int Fill(PlaySession session, int pieces)
    {
        if (session.Find<BrainRotMerge>() is not { } game)
            return 0;

        var kinds = Kinds(game);
        var (x, y, rowHeight, row, column, placed) = (-HalfWidth, Floor, 0f, 0, 0, 0);
        while (placed < pieces)
        {
            var fruit = game.SpawnFruit(kinds[(column + row * RowShift) % kinds.Count], new(x, y, 0));
            var radius = fruit.Object.Get<CircleCollider2D>().Radius;
            if (x + radius * 2 > HalfWidth)
            {
                (x, y, rowHeight, row, column) = (-HalfWidth, y + rowHeight + Gap, 0, row + 1, 0);
                if (y + radius * 2 > Ceiling)
                {
                    game.RemoveFruit(fruit);
                    fruit.Object.Destroy();
                    break;
                }
            }

            fruit.Transform.Position = new(x + radius, y + radius, 0);
            fruit.SetSimulated(true);
            (x, rowHeight, column) = (x + radius * 2 + Gap, MathF.Max(rowHeight, radius * 2), column + 1);
            placed++;
        }

        return placed;
    }

    /// <summary>The smallest kinds, from the first that drops up each one's next, so that few alike end up side by side.</summary>
    private static List<Func<SceneObject>> Kinds(BrainRotMerge game)
    {
        var kinds = new List<Func<SceneObject>> { game.FruitPrefabList[0] };
        while (kinds.Count < KindsUsed)
        {
            var sample = kinds[^1]();
            var next = sample.Get<Fruit>().NextLevelPrefab;
            sample.Destroy();
            if (next is null)
                break;
            kinds.Add(next);
        }

        return kinds;
    }
}
