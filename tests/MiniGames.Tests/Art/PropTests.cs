/*
 * Checks the ready-made props by building their meshes and measuring the vertices, without a host
 * or a scene. A table of named factories feeds one theory on what the props have in common: a
 * single mesh for the fixed parts, outward triangles and a lowest point at the ground. The car has
 * facts of its own for its lamps, its wheels and the sharing of meshes through equal keys.
 */
using MiniGames.Art;
using MiniGames.Art.Props;

namespace MiniGames.Tests.Art;

public sealed class PropTests
{
    public static TheoryData<string> Names() => [.. Props.Keys];

    /// <summary>
    /// A new entry here is tested without further changes, since Names hands its key to the theory
    /// and the test looks the factory up again by that key.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Props = new()
    {
        ["tree"] = () => Nature.Tree(),
        ["tall tree"] = () => Nature.Tree(2),
        ["bush"] = () => Nature.Bush(),
        ["rock"] = () => Nature.Rock(1),
        ["fence"] = () => Street.Fence(3),
        ["traffic cone"] = Street.TrafficCone,
        ["car"] = () => Vehicles.Car(Palette.Green),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_prop_rests_on_the_ground_with_its_fixed_parts_in_one_mesh(string name)
    {
        var prop = Props[name]();

        // Components holds just what sits on the prop itself. Parts that move, such as a car's
        // wheels, are children with renderers of their own and don't count here.
        Assert.Single(prop.Components.OfType<MeshRenderer>());
        var lowest = float.MaxValue;
        foreach (var renderer in prop.AllBelow<MeshRenderer>())
        {
            var data = renderer.Mesh.Build();
            Assert.Equal(0, data.MisfacedTriangles());
            // Vertices are local to their renderer, so they go through its matrix before heights
            // are compared; a wheel's lowest point would be wrong without it.
            foreach (var vertex in data.Vertices)
                lowest = MathF.Min(lowest, Vector3.Transform(vertex.Position, renderer.Transform.Matrix).Y);
        }

        // Never floating; a rock may sit a little into the ground.
        Assert.InRange(lowest, -0.12f, 0.01f);
    }

    [Fact]
    public void A_car_shows_its_front_with_headlights_and_has_four_wheels_that_can_turn()
    {
        var car = Vehicles.Car(Palette.Blue);
        var body = car.Get<MeshRenderer>().Mesh.Build();

        // The headlights are part of the body mesh, so they can be told apart just by vertex
        // colour. The front is towards +Z.
        var lamps = body.Vertices.Where(vertex => vertex.Color == Palette.Lamp.Pack()).ToList();
        Assert.NotEmpty(lamps);
        Assert.All(lamps, lamp => Assert.True(lamp.Position.Z > 0.9f));
        Assert.Contains(body.Vertices, vertex => vertex.Color == Palette.Blue.Pack());
        var wheels = car.Children.Where(child => child.Name == "Wheel").ToList();
        Assert.Equal(4, wheels.Count);
        // One distinct key for four wheels means that they share a mesh.
        Assert.Single(wheels.Select(wheel => wheel.Get<MeshRenderer>().Mesh.Key).Distinct());
        // The signs of X and Z name the corner a wheel stands at. Two wheels at one corner would
        // leave three distinct pairs instead of four.
        Assert.Equal(4, wheels.Select(wheel => (MathF.Sign(wheel.Transform.LocalPosition.X), MathF.Sign(wheel.Transform.LocalPosition.Z))).Distinct().Count());
    }

    [Fact]
    public void Cars_of_one_colour_share_their_meshes_and_other_colours_do_not()
    {
        Assert.Equal(Vehicles.Car(Palette.Red).Get<MeshRenderer>().Mesh.Key, Vehicles.Car(Palette.Red).Get<MeshRenderer>().Mesh.Key);
        Assert.NotEqual(Vehicles.Car(Palette.Red).Get<MeshRenderer>().Mesh.Key, Vehicles.Car(Palette.Pink).Get<MeshRenderer>().Mesh.Key);
    }
}
