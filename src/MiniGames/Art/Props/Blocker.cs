using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// A striped bumper bar on a hub, the thing that swings in front of a hoop: the root turns and bobs, the bar is a
/// trigger tagged "Blocker" so that a ball on a scripted flight meets it too.
/// </summary>
public static class Blocker
{
    /// <summary>The bar's length from end to end.</summary>
    public const float Length = 1.5f;

    /// <summary>The bar's radius.</summary>
    public const float Radius = 0.09f;

    /// <summary>A blocker lying along x.</summary>
    public static SceneObject Build()
    {
        var bar = new MeshMerge();
        const int stripes = 7;
        for (var i = 0; i < stripes; i++)
        {
            var x = -Length / 2 + Length * (i + 0.5f) / stripes;
            bar.Add(Shape.Cylinder(Radius, Length / stripes, 12), new Vector3(x, 0, 0), i % 2 == 0 ? Palette.Red : Palette.Snow, euler: new Vector3(0, 0, 90));
        }

        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            bar.Add(Shape.Sphere(Radius * 1.3f, 6), new Vector3(end * Length / 2, 0, 0), Palette.Red);
        bar.Add(Shape.RoundedCylinder(0.16f, 0.14f, 0.04f, 16, 2), Vector3.Zero, Palette.Yellow, euler: new Vector3(90, 0, 0));

        var collider = new SceneObject("Bar").Tagged("Blocker")
            .With(new CapsuleCollider { Radius = Radius * 1.3f, Height = Length + Radius * 2.6f, Direction = Axis.X, IsTrigger = true });
        return new SceneObject("Blocker", collider).With(new MeshRenderer { Mesh = bar.ToMesh(), Material = new Material { Gloss = 0.4f } });
    }
}
