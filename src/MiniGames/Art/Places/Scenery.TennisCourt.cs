/*
 * Builds a tennis court whose length and contents are measured from one z value, Net, so the
 * lines, net, chair and stands shift together when PitchLength changes. The ground, net and
 * backdrop are each merged into a mesh, then joined with the clouds in a SceneObject framed by
 * BattingFraming. UmpireChair builds its mesh standing on y = 0 for the court to place beside the
 * net.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A sunny hard court seen from behind the near baseline at the origin: a blue court with white lines inside a
    /// green surround, the net halfway down, a high umpire's chair beside it, and stands on three sides behind a
    /// dark windbreak.
    /// </summary>
    public static SceneObject TennisCourt()
    {
        var framing = BattingFraming(Color.Hex(0xA3D9FF));
        // The court reaches Net + 0.3 either side of the net, from z = -0.3 to 2 * Net + 0.3. The
        // service lines lie at a fixed 3.2 from the net, so Net must stay above 2.9 to keep them
        // inside.
        const float Net = PitchLength / 2 - 0.4f;
        var court = Color.Hex(0x3F78C8);
        // Heights are stepped so that no two surfaces coincide: the surround's top is at 0.015,
        // the court's at 0.025 and the lines' at 0.031.
        var ground = new MeshMerge()
            .Add(Shape.Ground(new Vector2(120, 120), 16, 0.01f, seed: 9).Tinted(Palette.GrassDark), new(0, -0.03f, 20), Color.White)
            .Add(Shape.RoundedBox(new(18, 0.02f, 28), 0.01f, 1), new(0, 0.005f, Net), Color.Hex(0x4F9E5E))
            .Add(Shape.RoundedBox(new(9, 0.02f, 2 * Net + 0.6f), 0.01f, 1), new(0, 0.015f, Net), court);
        // Pairs of size and centre. Some depend on others: the service lines are 6.8 wide because
        // the inner sidelines are at ±3.4, and the centre line is 6.4 long because the service
        // lines are at ±3.2.
        foreach (var (size, at) in (ReadOnlySpan<(Vector3, Vector3)>)
                 [
                     (new(9, 0.01f, 0.08f), new(0, 0.026f, -0.3f)), (new(9, 0.01f, 0.08f), new(0, 0.026f, 2 * Net + 0.3f)),
                     (new(0.08f, 0.01f, 2 * Net + 0.6f), new(-4.5f, 0.026f, Net)), (new(0.08f, 0.01f, 2 * Net + 0.6f), new(4.5f, 0.026f, Net)),
                     (new(0.08f, 0.01f, 2 * Net + 0.6f), new(-3.4f, 0.026f, Net)), (new(0.08f, 0.01f, 2 * Net + 0.6f), new(3.4f, 0.026f, Net)),
                     (new(6.8f, 0.01f, 0.08f), new(0, 0.026f, Net - 3.2f)), (new(6.8f, 0.01f, 0.08f), new(0, 0.026f, Net + 3.2f)),
                     (new(0.08f, 0.01f, 6.4f), new(0, 0.026f, Net)), (new(0.08f, 0.01f, 0.3f), new(0, 0.026f, -0.15f)),
                 ])
            ground.Add(Shape.RoundedBox(size, 0.004f, 1), at, Palette.Snow);

        // The net is cords, so that the far court shows through it.
        var cord = Palette.Rubber.Lighter(0.15f);
        var net = new MeshMerge()
            .Add(Shape.RoundedBox(new(10, 0.08f, 0.05f), 0.02f, 1), new(0, 0.92f, Net), Palette.Snow);
        // The last cord is at 0.75; the strict bound leaves 0.9 to the white tape, which spans
        // 0.88 to 0.96.
        for (var y = 0.15f; y < 0.9f; y += 0.15f)
            net.Add(Shape.RoundedBox(new(10, 0.015f, 0.015f), 0.005f, 1), new(0, y, Net), cord);
        // Upright cords run from 0.1 to 0.9, so their upper ends are hidden inside the tape.
        for (var x = -4.9f; x <= 4.9f; x += 0.2f)
            net.Add(Shape.RoundedBox(new(0.015f, 0.8f, 0.015f), 0.005f, 1), new(x, 0.5f, Net), cord);
        net
            .Add(Shape.Cylinder(0.06f, 1.05f, 10), new(-5.1f, 0.52f, Net), Palette.Metal)
            .Add(Shape.Cylinder(0.06f, 1.05f, 10), new(5.1f, 0.52f, Net), Palette.Metal)
            .Add(UmpireChair(), new(-6.2f, 0, Net), Color.White, euler: new(0, 90, 0));
        // The back wall is 20 wide to meet the side walls at x = ±10. Those end at Net + 21, so
        // they reach the back wall at 2 * Net + 9 only while Net is at most 12.
        var backdrop = new MeshMerge()
            .Add(Shape.RoundedBox(new(20, 2.4f, 0.2f), 0.05f, 1), new(0, 1.2f, 2 * Net + 9), Color.Hex(0x2E5A44))
            .Add(Shape.RoundedBox(new(0.2f, 2.4f, 36), 0.05f, 1), new(-10, 1.2f, Net + 3), Color.Hex(0x2E5A44))
            .Add(Shape.RoundedBox(new(0.2f, 2.4f, 36), 0.05f, 1), new(10, 1.2f, Net + 3), Color.Hex(0x2E5A44))
            .Add(Grandstand(30, 4, Color.Hex(0x6E4BC8)), new(0, 0, 2 * Net + 10), Color.White)
            .Add(Grandstand(28, 6, Color.Hex(0x3FA56A)), new(-11.5f, 0, Net + 4), Color.White, euler: new(0, -90, 0))
            .Add(Grandstand(28, 6, Color.Hex(0x3FA56A)), new(11.5f, 0, Net + 4), Color.White, euler: new(0, 90, 0));
        // The chair is part of the net's mesh, so it does not get the casts: false given to the
        // court and stands.
        return new SceneObject("Tennis court",
                Solid("Court", ground.ToMesh(), Vector3.Zero, casts: false),
                Solid("Net", net.ToMesh(), Vector3.Zero),
                Solid("Stands", backdrop.ToMesh(), Vector3.Zero, casts: false),
                Solid("Clouds", Clouds(), new(0, 8, 75), casts: false, unlit: true))
            .With(framing);
    }

    private static Mesh UmpireChair()
    {
        var frame = Color.Hex(0x2E5A44);
        var chair = new MeshMerge();
        // Each leg is 2 tall and centred at y = 1, so it stands on the ground and ends inside the
        // seat, which spans 1.94 to 2.06.
        foreach (var x in (ReadOnlySpan<float>)[-0.4f, 0.4f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-0.4f, 0.4f])
                chair.Add(Shape.Cylinder(0.05f, 2, 8), new(x, 1, z), frame);
        }

        chair.Add(Shape.RoundedBox(new(1, 0.12f, 1), 0.04f, 1), new(0, 2, 0), frame)
            .Add(Shape.RoundedBox(new(0.8f, 0.8f, 0.1f), 0.05f, 1), new(0, 2.45f, 0.45f), frame)
            .Add(Shape.RoundedBox(new(1.1f, 0.06f, 1.1f), 0.03f, 1), new(0, 3.0f, 0), Palette.Snow)
            .Add(Shape.Cylinder(0.03f, 0.9f, 6), new(0, 2.5f, -0.45f), Palette.Metal);
        return chair.ToMesh();
    }
}
