using MiniGames.Games.Puzzle.NutNBolt;

namespace MiniGames.Tests.Games.NutNBolt;

/// <summary>The largest board stays within what the software-drawn window can show at full speed.</summary>
public sealed class NutNBoltSceneTests : IDisposable
{
    // The triangles of a frame, counting each shadow caster twice, and the draws of all that is not a nut.
    private const int TriangleBudget = 30_000;
    private const int FixedDrawBudget = 60;

    private readonly HeadlessHost _host = new(1, typeof(NutNBoltTemplate).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_largest_level_draws_within_the_budget_of_a_software_drawn_frame()
    {
        var largest = NutBoltLevels.All.MaxBy(level => level.Colours + level.EmptyPoles + (level.Spare ? 1 : 0))!;
        var root = Scene.Add(NutNBoltTemplate.Build(largest));
        var (triangles, draws) = (0, 0);
        var byName = new Dictionary<string, int>();
        foreach (var part in root.Tree())
        {
            if (part.Find<MeshRenderer>() is not { } renderer || !part.IsActiveInScene)
                continue;
            var (passes, count) = (renderer.CastsShadow ? 2 : 1, renderer.Mesh.Build().Indices.Count / 3);
            triangles += passes * count;
            byName[part.Name] = byName.GetValueOrDefault(part.Name) + passes * count;
            if (part.Parent?.Find<RingMovement>() is null)
                draws += passes;
        }

        var report = string.Join(", ", byName.OrderByDescending(entry => entry.Value).Take(6).Select(entry => $"{entry.Key} {entry.Value}"));
        Assert.True(triangles < TriangleBudget, $"The largest level draws {triangles} triangles: {report}.");
        Assert.True(draws <= FixedDrawBudget, $"The largest level draws its fixed scene in {draws} passes.");
    }
}
