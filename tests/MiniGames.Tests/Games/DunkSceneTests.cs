/*
 * Builds the levels of both dunk games straight from their templates, without the level framework,
 * and adds up what their meshes cost to draw. After one step the test walks the tree under the
 * root and counts triangles and draws for each active part.
 */
using MiniGames.Games.Arcade.HoopDunk;
using MiniGames.Games.Arcade.SlingNDunk;

namespace MiniGames.Tests.Games;

/// <summary>The dunk levels' scenes stay within what the software-drawn window can show at full speed.</summary>
public sealed class DunkSceneTests : IDisposable
{
    // The triangles of a frame, counting each shadow caster twice, and the mesh draws of the scene.
    private const int TriangleBudget = 60_000;
    private const int DrawBudget = 90;

    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, int> Levels()
    {
        var data = new TheoryData<string, int>();
        for (var i = 0; i < HoopLevels.All.Length; i++)
            data.Add("Hoop Dunk", i);
        for (var i = 0; i < SlingLevels.All.Length; i++)
            data.Add("Sling n Dunk", i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_draws_within_the_budget_of_a_software_drawn_frame(string game, int level)
    {
        // Any name other than "Hoop Dunk" builds a sling level, so the names given in Levels must
        // match this text exactly.
        var root = Scene.Add(game == "Hoop Dunk" ? HoopDunkTemplate.Build(HoopLevels.All[level]) : SlingNDunkTemplate.Build(SlingLevels.All[level]));
        _host.Step();
        var (triangles, draws) = (0, 0);
        foreach (var part in root.Tree())
        {
            if (part.Find<MeshRenderer>() is not { } renderer || !part.IsActiveInScene)
                continue;
            var passes = renderer.CastsShadow ? 2 : 1;
            // Three indices make a triangle: a shadow caster with 300 indices adds 2 * 300 / 3 =
            // 200 triangles and two draws.
            triangles += passes * renderer.Mesh.Build().Indices.Count / 3;
            draws += passes;
        }

        Assert.True(triangles < TriangleBudget, $"{game} level {level + 1} draws {triangles} triangles.");
        // Exactly 90 draws still pass, while exactly 60,000 triangles do not.
        Assert.True(draws <= DrawBudget, $"{game} level {level + 1} draws its scene in {draws} passes.");
    }
}
