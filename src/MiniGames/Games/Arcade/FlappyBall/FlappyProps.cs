using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>The things of the flight: hoops that face along it, pairs of green pipes, and the finish line.</summary>
internal static class FlappyProps
{
    private const float Tube = 0.09f;
    private const float FacingTurn = -35;
    private const int RimColliders = 14;
    private const float PipeRadius = 0.55f;
    private const float PipeLength = 10;

    /// <summary>A striped hoop of the given radius facing along +x, with a rim that the ball bounces off and a trigger inside.</summary>
    public static SceneObject Hoop(FlappyController flappy, float radius)
    {
        var stripes = new MeshMerge();
        for (var i = 0; i < 8; i++)
            stripes.Add(Shape.TorusArc(radius, Tube, 45, 6, 8), Vector3.Zero, i % 2 == 0 ? Palette.Orange : Palette.Yellow, euler: new(0, i * 45, 0));
        stripes.Add(Shape.Torus(radius - Tube * 0.9f, Tube * 0.35f, 40, 4), Vector3.Zero, Palette.Snow);
        var ring = new SceneObject("Ring").Turned(0, 0, 90)
            .With(new MeshRenderer { Mesh = stripes.ToMesh(), Material = new Material { Gloss = 0.45f } });

        var rim = new SceneObject("Rim");
        List<Collider> rims = [];
        for (var i = 0; i < RimColliders; i++)
        {
            var at = Angles.Direction(360f * i / RimColliders) * radius;
            var sphere = new SphereCollider { Radius = Tube * 1.3f };
            rim.Add(new SceneObject($"Rim{i}").At(0, at.X, at.Y).Tagged(FlappyController.RimTag).With(sphere));
            rims.Add(sphere);
        }

        var inside = (radius - Tube * 2) * 2;
        var trigger = new BoxCollider { Size = new(0.2f, inside, inside), IsTrigger = true };
        var gate = new SceneObject("Gate").Tagged(FlappyController.GateTag).With(trigger);
        var visual = new SceneObject("Pulse", ring);
        // Turned a little towards the camera, so that it shows as a hoop rather than edge on.
        var facing = new SceneObject("Facing", visual, rim, gate).Turned(0, FacingTurn, 0);
        var burst = Fx.StarBurst();
        var bursts = burst.AllBelow<ParticleSystem>();
        foreach (var system in bursts)
            (system.Looping, system.PlayOnWake) = (false, false);
        var hoop = new SceneObject("Hoop", facing, burst);
        hoop.Add(new FlappyRingCollision { Flappy = flappy, BoxCollider = trigger, MeshCollider = rims, Anim = visual.Transform, PassFx = bursts });
        return hoop;
    }

    /// <summary>
    /// A pair of green pipes, one up from the ground and one down from the sky, with a gap about the origin that a
    /// hoop of <paramref name="radius"/> fills. The pair is tagged "Pipe"; the solid parts "PipeCollision".
    /// </summary>
    public static SceneObject PipePair(FlappyController flappy, float radius)
    {
        var gap = radius * 2 + 0.4f;
        var (green, lip) = (Color.Hex(0x58C94E), Color.Hex(0x3FA83A));
        var parts = new MeshMerge();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var mouth = side * gap / 2;
            parts.Add(Shape.Cylinder(PipeRadius, PipeLength, 20), new(0, mouth + side * PipeLength / 2, 0), green)
                .Add(Shape.RoundedCylinder(PipeRadius + 0.14f, 0.5f, 0.06f, 22, 2), new(0, mouth + side * 0.25f, 0), lip)
                .Add(Shape.RoundedBox(new Vector3(0.12f, PipeLength - 0.6f, 0.05f), 0.03f, 1), new(-0.25f, mouth + side * (PipeLength / 2 + 0.3f), -PipeRadius + 0.03f), green.Lighter(0.25f));
        }

        var pair = new SceneObject("Pipes").Tagged("Pipe")
            .With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.4f } });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var solid = new SceneObject(side < 0 ? "Lower pipe" : "Upper pipe").At(0, side * (gap / 2 + PipeLength / 2), 0)
                .Tagged(FlappyController.PipeTag)
                .With(new BoxCollider { Size = new(PipeRadius * 2 + 0.28f, PipeLength, PipeRadius * 2 + 0.28f) });
            pair.Add(solid);
        }

        pair.Add(Hoop(flappy, radius));
        return pair;
    }

    /// <summary>A chequered finish post behind the flight with a flag on top, and the tall trigger that judges the score.</summary>
    public static SceneObject Finish()
    {
        var parts = new MeshMerge();
        const float Square = 0.45f;
        for (var row = 0; row < 19; row++)
        {
            for (var column = 0; column < 2; column++)
                parts.Add(Shape.RoundedBox(new Vector3(Square, Square, 0.2f), 0.02f, 1), new(-Square / 2 + column * Square, Square / 2 + row * Square, 1.4f), (row + column) % 2 == 0 ? Palette.Ink : Palette.Snow);
        }

        parts.Add(Shape.Cylinder(0.06f, 1.6f, 10), new(0, 9.35f, 1.4f), Palette.Metal)
            .Add(Shape.RoundedBox(new Vector3(1.1f, 0.7f, 0.05f), 0.04f, 1), new(0.6f, 9.75f, 1.4f), Palette.Red);
        return new SceneObject("Finish line")
            .With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.2f } },
                new BoxCollider { Size = new(0.4f, 30, 4), Center = new(0, 5, 0), IsTrigger = true })
            .Tagged(FlappyController.FinishTag);
    }
}
