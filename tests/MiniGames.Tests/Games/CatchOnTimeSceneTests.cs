using MiniGames.Games.Arcade.CatchOnTime;

namespace MiniGames.Tests.Games;

/// <summary>The catching level's scene stays within what the software-drawn window can show at full speed.</summary>
public sealed class CatchOnTimeSceneTests : IDisposable
{
    // The triangles of a frame, counting each shadow caster twice, and the mesh draws of all but the hanging things.
    private const int TriangleBudget = 60_000;
    private const int FixedDrawBudget = 40;

    private readonly HeadlessHost _host = new(1, typeof(CatchOnTimeTemplate).Assembly);

    public void Dispose() => _host.Dispose();

    public static TheoryData<int> Levels() => [.. Enumerable.Range(0, CatchLevels.All.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_draws_within_the_budget_of_a_software_drawn_frame(int level)
    {
        var data = CatchLevels.All[level];
        var root = Scene.Add(CatchOnTimeTemplate.Build(data));
        var (triangles, draws, hanging) = (0, 0, 0);
        foreach (var part in root.Tree())
        {
            if (part.Find<MeshRenderer>() is not { } renderer || !part.IsActiveInScene)
                continue;
            var (passes, count) = (renderer.CastsShadow ? 2 : 1, renderer.Mesh.Build().Indices.Count / 3);
            triangles += passes * count;
            if (part.Tag == "Hanging")
                hanging++;
            else
                draws += passes;
        }

        Assert.Equal(data.Hanging.Length, hanging);
        Assert.True(triangles < TriangleBudget, $"Level {level + 1} draws {triangles} triangles.");
        Assert.True(draws <= FixedDrawBudget, $"Level {level + 1} draws its fixed scene in {draws} passes.");
    }
}
