using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// The toys of the car park: open-topped cars, vans and buses whose seats show from above and whose bonnet carries
/// a white arrow, the peg passengers, the parking bays and the garages.
/// </summary>
public static class BusJamArt
{
    /// <summary>The name of a seat's object.</summary>
    public const string SeatName = "Seat";

    private const float RowPitch = 0.42f;
    private const float Bonnet = 0.5f;
    private const float Tail = 0.16f;
    private const float WheelRadius = 0.17f;

    /// <summary>How wide a vehicle of a kind is.</summary>
    public static float Width(VehicleKind kind) => kind switch { VehicleKind.Car => 0.98f, VehicleKind.Van => 1.04f, _ => 1.12f };

    /// <summary>How long a vehicle of a kind is, bumper to bumper.</summary>
    public static float Length(VehicleKind kind) => Bonnet + Rows(kind) * RowPitch + 0.08f + Tail;

    /// <summary>Seats of a kind: two to a row.</summary>
    public static int Seats(VehicleKind kind) => Rows(kind) * 2 - (kind == VehicleKind.Van ? 0 : 0);

    private static int Rows(VehicleKind kind) => kind switch { VehicleKind.Car => 2, VehicleKind.Van => 3, _ => 5 };

    /// <summary>
    /// A vehicle facing +z, standing on the ground at its origin: the painted body (the first renderer, to recolour),
    /// the fixed details, and one child named <see cref="SeatName"/> per seat where a passenger sits.
    /// </summary>
    public static (SceneObject Root, MeshRenderer Paint, List<Transform> Seats) Vehicle(VehicleKind kind)
    {
        var (paintMesh, detailsMesh, seatSpots) = VehicleMeshes.GetOrAdd(kind, BuildVehicle);
        var root = new SceneObject(kind.ToString());
        List<Transform> seats = [];
        foreach (var spot in seatSpots)
        {
            var seat = new SceneObject(SeatName).At(spot);
            root.Add(seat);
            seats.Add(seat.Transform);
        }

        var body = new MeshRenderer { Mesh = paintMesh };
        // The body's shadow covers the details', which would only double what is drawn.
        root.Add(new SceneObject("Body").With(body), new SceneObject("Details").With(new MeshRenderer { Mesh = detailsMesh, CastsShadow = false }));
        return (root, body, seats);
    }

    [Cache]
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<VehicleKind, (Mesh Paint, Mesh Details, Vector3[] Seats)> VehicleMeshes = [];

    [Cache]
    private static readonly Lazy<Mesh> PassengerMesh = new(BuildPassenger);

    private static (Mesh Paint, Mesh Details, Vector3[] Seats) BuildVehicle(VehicleKind kind)
    {
        var (width, length, rows) = (Width(kind), Length(kind), Rows(kind));
        var half = length / 2;
        var cabinStart = half - Bonnet;
        var cabinLength = rows * RowPitch + 0.08f;
        var cabinMid = cabinStart - cabinLength / 2;
        var paint = new MeshMerge()
            .Add(Shape.RoundedBox(new(width, 0.34f, length), 0.14f, 1), new(0, 0.33f, 0), Color.White)
            .Add(Shape.RoundedBox(new(width, 0.2f, Bonnet - 0.06f), 0.08f, 1), new(0, 0.56f, half - Bonnet / 2 + 0.02f), Color.White)
            .Add(Shape.RoundedBox(new(0.12f, 0.2f, cabinLength + 0.1f), 0.05f, 1), new(-width / 2 + 0.06f, 0.58f, cabinMid), Color.White)
            .Add(Shape.RoundedBox(new(0.12f, 0.2f, cabinLength + 0.1f), 0.05f, 1), new(width / 2 - 0.06f, 0.58f, cabinMid), Color.White)
            .Add(Shape.RoundedBox(new(width, 0.24f, Tail + 0.06f), 0.06f, 1), new(0, 0.6f, -half + Tail / 2 + 0.02f), Color.White);

        var details = new MeshMerge()
            .Add(Shape.RoundedBox(new(width * 0.8f, 0.2f, 0.08f), 0.04f, 1), new(0, 0.72f, cabinStart - 0.02f), Palette.Glass, euler: new(-25, 0, 0))
            .Add(Shape.RoundedBox(new(width - 0.2f, 0.05f, cabinLength), 0.02f, 1), new(0, 0.5f, cabinMid), Color.Hex(0x3B3552));
        var arrow = Shape.Extrude([new(0, 0.26f), new(0.26f, 0), new(0.1f, 0), new(0.1f, -0.18f), new(-0.1f, -0.18f), new(-0.1f, 0), new(-0.26f, 0)], 0.03f, 0.01f, 1);
        details.Add(arrow, new(0, 0.67f, half - Bonnet / 2 + 0.02f), Color.Hex(0xFFFDF6), euler: new(90, 0, 0));
        var lamp = Shape.Sphere(0.5f, 2);
        details.Add(lamp, new(-width * 0.32f, 0.4f, half - 0.01f), Palette.Lamp, scale: new(0.2f, 0.1f, 0.08f))
            .Add(lamp, new(width * 0.32f, 0.4f, half - 0.01f), Palette.Lamp, scale: new(0.2f, 0.1f, 0.08f))
;
        var wheel = Shape.Cylinder(WheelRadius, 0.14f, 7);
        var axle = half - 0.36f;
        var axles = kind == VehicleKind.Bus ? new[] { axle, -axle, -axle + 0.45f } : [axle, -axle];
        foreach (var z in axles)
        {
            details.Add(wheel, new(-width / 2 + 0.05f, WheelRadius, z), Palette.Rubber, new(0, 0, 90))
                .Add(wheel, new(width / 2 - 0.05f, WheelRadius, z), Palette.Rubber, new(0, 0, 90));
        }

        // One bench a row, cushion and back, with a seat at either end.
        var bench = Shape.RoundedBox(new(width - 0.22f, 0.08f, 0.3f), 0.04f, 1);
        var back = Shape.RoundedBox(new(width - 0.22f, 0.24f, 0.07f), 0.035f, 1);
        var seatColour = Color.Hex(0xFFF1D6);
        List<Vector3> seats = [];
        for (var row = 0; row < rows; row++)
        {
            var z = cabinStart - 0.08f - RowPitch * (row + 0.5f);
            details.Add(bench, new(0, 0.56f, z), seatColour).Add(back, new(0, 0.66f, z - 0.15f), seatColour.Darker(0.08f));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                seats.Add(new Vector3(side * (width / 2 - 0.3f), 0.6f + 0.34f, z - 0.2f));
        }

        return (paint.ToMesh(), details.ToMesh(), [.. seats]);
    }

    /// <summary>A peg passenger with a round head and two eyes: the first renderer takes the coat; "Figure" walks and sits.</summary>
    public static (SceneObject Root, MeshRenderer Coat, SceneObject Figure) Passenger()
    {
        var coat = new MeshRenderer { Mesh = PassengerMesh.Value };
        var body = new SceneObject("Mesh").With(coat);
        var figure = new SceneObject("Figure", body).With(PassengerAnimator());
        return (new SceneObject("Passenger", figure), coat, figure);
    }

    private static Mesh BuildPassenger()
    {
        var eye = Shape.Sphere(0.025f, 2);
        var mesh = new MeshMerge()
            .Add(Shape.Capsule(0.17f, 0.48f, 2, 8), new(0, 0.28f, 0), Color.White)
            .Add(Shape.Sphere(0.15f, 4), new(0, 0.64f, 0), Color.White)
            .Add(eye, new(-0.055f, 0.67f, 0.13f), Palette.Ink, scale: new(1.3f))
            .Add(eye, new(0.055f, 0.67f, 0.13f), Palette.Ink, scale: new(1.3f));
        return mesh.ToMesh();
    }

    private static Animator PassengerAnimator()
    {
        var idle = new AnimationClip("Idle", 1.6f, loop: true)
            .Scale("Mesh", (0, Vector3.One), (0.8f, new Vector3(1.03f, 0.97f, 1.03f)), (1.6f, Vector3.One));
        var walk = new AnimationClip("Walk", 0.36f, loop: true)
            .Position("Mesh", (0, Vector3.Zero), (0.09f, new Vector3(0, 0.06f, 0)), (0.18f, Vector3.Zero), (0.27f, new Vector3(0, 0.06f, 0)), (0.36f, Vector3.Zero))
            .Euler("Mesh", (0, new Vector3(0, 0, -8)), (0.18f, new Vector3(0, 0, 8)), (0.36f, new Vector3(0, 0, -8)));
        var sit = new AnimationClip("Sit", 1)
            .Position("Mesh", (0, new Vector3(0, -0.12f, 0)), (1, new Vector3(0, -0.12f, 0)))
            .Euler("Mesh", (0, Vector3.Zero), (1, Vector3.Zero));
        return new Animator()
            .State("Idle", idle)
            .State("Walk", walk)
            .State("Sit", sit)
            .Transition(Animator.AnyState, "Sit", [Condition.If("Sit")], fade: 0.1f)
            .Transition("Idle", "Walk", [Condition.If("Walk"), Condition.IfNot("Sit")], fade: 0.05f)
            .Transition("Walk", "Idle", [Condition.IfNot("Walk"), Condition.IfNot("Sit")], fade: 0.1f);
    }
}
