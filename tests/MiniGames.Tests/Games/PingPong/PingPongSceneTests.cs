using MiniGames.Games.Arcade.PingPong;

namespace MiniGames.Tests.Games.PingPong;

/// <summary>Every ping pong level stays within what the software-drawn window can show at full speed.</summary>
public sealed class PingPongSceneTests : IDisposable
{
    // The triangles of a frame, counting each shadow caster twice, and its mesh draws: the hand and the friend are
    // rigs of many small parts.
    private const int TriangleBudget = 60_000;
    private const int DrawBudget = 80;

    private readonly HeadlessHost _host = new(1, typeof(PingPongTemplate).Assembly);

    public void Dispose() => _host.Dispose();

    public static TheoryData<int> Levels() => [.. Enumerable.Range(0, PingPongLevels.All.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_draws_within_the_budget_of_a_software_drawn_frame(int level)
    {
        var root = Scene.Add(PingPongTemplate.Build(PingPongLevels.All[level]));
        _host.Step(2);
        var (triangles, draws) = (0, 0);
        foreach (var part in root.Tree())
        {
            if (part.Find<MeshRenderer>() is not { } renderer || !part.IsActiveInScene)
                continue;
            var passes = renderer.CastsShadow ? 2 : 1;
            triangles += passes * renderer.Mesh.Build().Indices.Count / 3;
            draws += passes;
        }

        Assert.True(triangles < TriangleBudget, $"Level {level + 1} draws {triangles} triangles.");
        Assert.True(draws <= DrawBudget, $"Level {level + 1} draws in {draws} passes.");
    }
}
