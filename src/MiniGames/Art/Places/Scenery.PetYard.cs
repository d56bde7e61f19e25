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
            .Add(Trees(), new(0, 0, -1.5f), Color.White)
            .Add(Hills(), new(0, 0, 30), Color.White);
        return new SceneObject("Pet yard",
                Solid("Grounds", grounds.ToMesh(), Vector3.Zero, casts: false),
                Solid("Clouds", Clouds(), new(0, 0, 40), casts: false, unlit: true))
            .With(framing);
    }
}
