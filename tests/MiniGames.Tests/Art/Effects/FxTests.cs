/*
 * Checks that particle effects appear where they are played and go away again. Effects started
 * with `Fx.Play` must destroy themselves, while one added straight to the scene runs until it is
 * stopped. Visibility is judged from the vertices drawn into `_drawn`, which needs the camera the
 * constructor adds.
 */
using MiniGames.Art.Effects;

namespace MiniGames.Tests.Art.Effects;

public sealed class FxTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Fx).Assembly);
    private readonly DrawList _drawn = new();

    public FxTests() => Scene.Add(new SceneObject("Camera").At(0, 2, -8).With(new Camera()));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Passes names rather than functions, so a failing case can be told by its word; the test
    /// looks the function up again.
    /// </summary>
    public static TheoryData<string> Words => [.. Templates.Keys];

    private static Dictionary<string, Func<SceneObject>> Templates => new()
    {
        ["Confetti"] = Fx.Confetti,
        ["StarBurst"] = Fx.StarBurst,
        ["HitSparks"] = Fx.HitSparks,
        ["DustPuff"] = Fx.DustPuff,
        ["Smoke"] = Fx.Smoke,
        ["Splash"] = Fx.Splash,
        ["Flames"] = Fx.Flames,
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void A_played_effect_shows_at_its_point_then_removes_itself(string word)
    {
        var effect = Fx.Play(Templates[word], at: new(3, 1, 0));

        _host.Step(6);
        _host.Run.Draw(_drawn);
        var vertices = _drawn.Views[0].World.Vertices;
        Assert.NotEmpty(vertices.ToArray());
        var centre = Vector3.Zero;
        // Dividing inside the loop sums up to the mean position of the drawn vertices.
        foreach (var vertex in vertices)
            centre += vertex.Position / vertices.Length;
        Assert.True(Vector3.Distance(centre, new(3, 1, 0)) < 1.5f, $"{word} drawn about {centre}");

        // Flames are among the cases, so playing must also end an effect that would otherwise
        // loop.
        _host.RunUntil(() => effect.IsDestroyed, limit: 6);
    }

    [Fact]
    public void A_played_effect_can_ride_on_an_object()
    {
        var arrow = Scene.Add(new SceneObject("Arrow").At(5, 0, 0));
        var effect = Fx.Play(Fx.HitSparks, at: new(0, 1, 0), on: arrow.Transform);

        Assert.Same(arrow, effect.Parent);
        // With a carrier, the point is an offset from it: (5, 0, 0) + (0, 1, 0).
        Assert.Equal(new Vector3(5, 1, 0), effect.Transform.Position);
        _host.RunUntil(() => effect.IsDestroyed, limit: 2);
    }

    [Fact]
    public void Looping_effects_keep_going_until_stopped()
    {
        var flames = Scene.Add(Fx.Flames()).Get<ParticleSystem>();
        _host.RunFor(3);
        Assert.True(flames.IsEmitting && flames.Count > 10);

        flames.Stop();
        // Stopping ends the emission; the second gives particles already in the air time to die
        // out.
        _host.RunFor(1);
        Assert.False(flames.IsAlive);
    }
}
