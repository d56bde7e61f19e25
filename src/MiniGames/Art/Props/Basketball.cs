using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>An orange basketball with its dark seams: two great circles and the two curved ones between them.</summary>
public static class Basketball
{
    /// <summary>The ball's radius at unit scale.</summary>
    public const float Radius = 0.5f;

    private const float SeamWidth = 0.022f;

    // The curved seams are small circles of the ball, this far across, standing on either side of its middle.
    private const float CurveRadius = 0.72f * Radius;

    /// <summary>The leather.</summary>
    public static Color Leather => Color.Hex(0xF07A28);

    /// <summary>The ball's mesh, with the seams merged in.</summary>
    public static Mesh Mesh()
    {
        var seam = Palette.Ink.Lighter(0.1f);
        var curveAt = MathF.Sqrt(Radius * Radius - CurveRadius * CurveRadius);
        return new MeshMerge()
            .Add(Shape.Sphere(Radius, 10), Vector3.Zero, Leather)
            .Add(Shape.Torus(Radius, SeamWidth, 28, 3), Vector3.Zero, seam)
            .Add(Shape.Torus(Radius, SeamWidth, 28, 3), Vector3.Zero, seam, euler: new Vector3(90, 0, 0))
            .Add(Shape.Torus(CurveRadius, SeamWidth, 22, 3), new Vector3(curveAt, 0, 0), seam, euler: new Vector3(0, 0, 90))
            .Add(Shape.Torus(CurveRadius, SeamWidth, 22, 3), new Vector3(-curveAt, 0, 0), seam, euler: new Vector3(0, 0, 90))
            .ToMesh();
    }

    /// <summary>A ball with a round collider, tagged "Ball"; the caller adds its body.</summary>
    public static SceneObject Build() =>
        new SceneObject("Basketball")
            .Tagged("Ball")
            .With(new MeshRenderer { Mesh = Mesh(), Material = new Material { Gloss = 0.35f } }, new SphereCollider { Radius = Radius });
}
