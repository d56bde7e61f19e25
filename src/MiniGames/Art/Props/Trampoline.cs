using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>A round trampoline on short legs: a blue mat in a padded ring. Its animator plays "Bounce", a dip of the mat.</summary>
public static class Trampoline
{
    /// <summary>The mat's radius.</summary>
    public const float Radius = 0.6f;

    /// <summary>The mat's height above the ground.</summary>
    public const float Height = 0.32f;

    /// <summary>A trampoline standing at its origin.</summary>
    public static SceneObject Build()
    {
        var frame = new MeshMerge()
            .Add(Shape.Torus(Radius + 0.05f, 0.07f, 28, 6), new Vector3(0, Height, 0), Palette.Yellow)
            .Add(Shape.Torus(Radius + 0.05f, 0.035f, 28, 4), new Vector3(0, Height - 0.06f, 0), Palette.Metal);
        for (var i = 0; i < 4; i++)
        {
            var at = Angles.Direction(45 + 90 * i) * (Radius + 0.05f);
            frame.Add(Shape.Cylinder(0.03f, Height, 6), new Vector3(at.X, Height / 2, at.Y), Palette.Metal.Darker(0.2f));
        }

        var mat = new SceneObject("Mat").At(0, Height - 0.01f, 0)
            .With(new MeshRenderer { Mesh = Shape.Cylinder(Radius, 0.02f, 28).Tinted(Palette.Blue.Darker(0.2f)) });
        var animator = new Animator()
            .State("Rest", new AnimationClip("Rest", 1, loop: true).Position("Mat", (0, new Vector3(0, Height - 0.01f, 0))).Scale("Mat", (0, Vector3.One)))
            .State("Bounce", new AnimationClip("Bounce", 0.45f)
                .Position("Mat", (0, new Vector3(0, Height - 0.01f, 0)), (0.08f, new Vector3(0, Height - 0.12f, 0)), (0.2f, new Vector3(0, Height + 0.03f, 0)), (0.45f, new Vector3(0, Height - 0.01f, 0)))
                .Scale("Mat", (0, Vector3.One), (0.08f, new Vector3(0.96f, 1, 0.96f)), (0.45f, Vector3.One)))
            .Transition("Bounce", "Rest", fade: 0.05f, exitTime: 1);
        return new SceneObject("Trampoline", mat).With(new MeshRenderer { Mesh = frame.ToMesh(), Material = new Material { Gloss = 0.3f } }, animator);
    }
}
