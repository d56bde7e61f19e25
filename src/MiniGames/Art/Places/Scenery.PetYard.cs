using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A back garden seen from the side, for games played on an upright plane at z = 0 with the lawn's edge at the
    /// origin: the lawn runs back from just behind the plane to a picket fence with flower beds, hedges and trees,
    /// then hills and clouds. Whatever stands on the plane itself (ground, walls) is the game's.
    /// </summary>
    public static SceneObject PetYard()
    {
        var framing = new Framing
        {
            At = new(0, 5.8f, -30),
            LookAt = new(0, 3.75f, 0),
            FieldOfView = 34,
            SunDirection = Vector3.Normalize(new(0.35f, -0.8f, 0.55f)),
            PlayMin = new(-3.6f, -1.5f, -1),
            PlayMax = new(3.6f, 9, 1),
        };
        var grounds = new MeshMerge()
            .Add(Shape.Ground(new Vector2(70, 60), 20, 0.04f, seed: 5).Tinted(Palette.Grass), new(0, -0.02f, 31), Color.White)
            .Add(Fence(), new(0, 0, 4.5f), Color.White)
            .Add(Flowers(), new(0, 0, 4f), Color.White)
            .Add(Hedges(), new(0, 0, 5.8f), Color.White)
            .Add(YardTrees(), new(0, 0, 6.5f), Color.White)
            .Add(Hills(), new(0, 0, 30), Color.White);
        return new SceneObject("Pet yard",
                Solid("Grounds", grounds.ToMesh(), Vector3.Zero, casts: false),
                Solid("Clouds", Clouds(), new(0, 0, 40), casts: false, unlit: true))
            .With(framing);
    }

    /// <summary>The garden's trees behind the fence, rounder and plainer than the back garden's, as they stand nearer the view.</summary>
    private static Mesh YardTrees()
    {
        var trees = new MeshMerge();
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-4.6f, 1.5f, 1.25f), (4.4f, 2.3f, 1.35f), (-1.3f, 4, 1.1f), (1.9f, 5.5f, 1.05f), (7.5f, 2.5f, 1.2f), (-8, 3.5f, 1.3f)])
        {
            var at = new Vector3(x, 0, z);
            trees.Add(Shape.Capsule(0.2f * size, 2.6f * size, 1, 6), at + new Vector3(0, 1.2f * size, 0), Palette.Bark)
                .Add(Shape.Sphere(1.15f * size, 9), at + new Vector3(0, 3.1f * size, 0), Palette.Leaf)
                .Add(Shape.Sphere(0.8f * size, 7), at + new Vector3(-0.75f * size, 2.6f * size, -0.2f), Palette.Leaf.Lighter(0.1f))
                .Add(Shape.Sphere(0.75f * size, 7), at + new Vector3(0.8f * size, 2.7f * size, -0.1f), Palette.GrassDark)
                .Add(Shape.Sphere(0.6f * size, 6), at + new Vector3(0.2f * size, 3.9f * size, -0.3f), Palette.Leaf.Lighter(0.18f));
        }

        return trees.ToMesh();
    }
}
