/*
 * Models the bases by merging plain coloured shapes: a base method gives Diorama.Base an island,
 * an ordered list of things and one extra, and the shapes of the things come from the private
 * builders below. A builder works in its own space, with the ground at y = 0 and doors, windows
 * and signs on the negative z side; its place in the base is passed to Diorama.Item or
 * Diorama.Extra. Shapes are placed by their middles, lathed ones by their foot, so a height is
 * mostly half a part's size plus what it stands on. Nothing is kept between calls, so a base
 * method builds its meshes anew when called.
 */
using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.MainMenu.Decoration;

/// <summary>
/// The four bases, in building order. The first thing of the garden takes a win or two of stars, and the whole garden
/// about fifteen; each later base asks a little more.
/// </summary>
public static class Bases
{
    /// <summary>The templates of the bases, in building order.</summary>
    public static Func<SceneObject>[] All => [Garden, Beach, Farm, Fair];

    /// <summary>A lawn with flowers, a bench, a tree, a pond, a fence, a birdhouse and a summerhouse.</summary>
    public static SceneObject Garden() => Diorama.Base("Garden", "Base_Garden", Diorama.Island(Palette.Grass, Color.Hex(0x9A6A45)),
    [
        Diorama.Item("Flower bed", FlowerBed(), -0.8f, -0.6f, 30, 15),
        Diorama.Item("Bench", Bench(), 0.75f, -0.7f, 35, -20),
        Diorama.Item("Tree", Tree(Palette.Leaf), -1.05f, 0.7f, 40),
        Diorama.Item("Pond", Pond(), 0.35f, 0.05f, 45),
        Diorama.Item("Fence", Fence(), 0, 1.1f, 50),
        Diorama.Item("Birdhouse", Birdhouse(), 1.05f, 0.45f, 50, -30),
        Diorama.Item("Summerhouse", Summerhouse(), -0.25f, 0.6f, 50),
    ], Diorama.Extra("Balloons", Diorama.Balloons(), 0.75f, -0.2f));

    /// <summary>Sand by the sea with a parasol, a deck chair, a palm, a sandcastle, a ball, a lifeguard tower and a boat.</summary>
    public static SceneObject Beach() => Diorama.Base("Beach", "Base_Beach", Diorama.Island(Palette.Sand, Color.Hex(0xC9A26A), Palette.Water),
    [
        Diorama.Item("Parasol", Parasol(), -0.7f, -0.7f, 40),
        Diorama.Item("Deck chair", DeckChair(), -0.2f, -0.95f, 45, 15),
        Diorama.Item("Palm", Palm(), -1.05f, 0.35f, 50),
        Diorama.Item("Sandcastle", Sandcastle(), 0.85f, -0.55f, 55),
        Diorama.Item("Beach ball", BeachBall(), 0.2f, -0.45f, 55),
        Diorama.Item("Lifeguard tower", Tower(), 0.95f, 0.6f, 60, -25),
        Diorama.Item("Boat", Boat(), 0.05f, 0.25f, 70, 30),
    ], Diorama.Extra("Balloons", Diorama.Balloons(), -0.5f, 1.1f));

    /// <summary>A farmyard with a barn, a silo, hay, a fence, a cart, a windmill, pumpkins and a well.</summary>
    public static SceneObject Farm() => Diorama.Base("Farm", "Base_Farm", Diorama.Island(Color.Hex(0xA8D86A), Color.Hex(0x8A5634)),
    [
        Diorama.Item("Hay bales", HayBales(), 0.8f, -0.8f, 45),
        Diorama.Item("Pumpkins", Pumpkins(), -0.8f, -0.8f, 50),
        Diorama.Item("Fence", Fence(), 0, -1.25f, 55),
        Diorama.Item("Well", Well(), 0.95f, 0.05f, 55),
        Diorama.Item("Cart", Cart(), 0.1f, -0.45f, 60, 20),
        Diorama.Item("Silo", Silo(), 0.85f, 0.85f, 60),
        Diorama.Item("Barn", Barn(), -0.3f, 0.6f, 70),
        Diorama.Item("Windmill", Windmill(), -1.1f, 0.1f, 75, 20),
    ], Diorama.Extra("Balloons", Diorama.Balloons(), 0.4f, 0.15f));

    /// <summary>A fair with a ticket booth, lamps, a tent, a carousel, a candy cart, bunting, balloons and a big wheel.</summary>
    public static SceneObject Fair() => Diorama.Base("Fair", "Base_Fair", Diorama.Island(Color.Hex(0xE6E3EF), Color.Hex(0x8C8FA8), Color.Hex(0xFFB3C7)),
    [
        Diorama.Item("Ticket booth", Booth(), 0.9f, -0.75f, 50),
        Diorama.Item("Lamps", Lamps(), -0.9f, -0.8f, 55),
        Diorama.Item("Balloon stand", BalloonStand(), 0.25f, -0.95f, 60),
        Diorama.Item("Candy cart", CandyCart(), -0.25f, -0.5f, 60, 20),
        Diorama.Item("Tent", Tent(), 0.9f, 0.5f, 70),
        Diorama.Item("Carousel", Carousel(), 0.1f, 0.1f, 75),
        Diorama.Item("Bunting", Bunting(), 0, 1.25f, 75),
        Diorama.Item("Big wheel", BigWheel(), -0.8f, 0.65f, 85, 10),
    ], Diorama.Extra("Fireworks", Fireworks(), 0.9f, -0.2f));

    /// <summary>
    /// The soil is a smaller box whose top, 0.13 + 0.025 = 0.155, rises just past the wooden box at
    /// 0.14; level with it, the soil would not show.
    /// </summary>
    private static MeshMerge FlowerBed()
    {
        var parts = new MeshMerge().Add(Shape.RoundedBox(new(0.7f, 0.14f, 0.4f), 0.04f, 2), new(0, 0.07f, 0), Palette.Wood)
            .Add(Shape.RoundedBox(new(0.62f, 0.05f, 0.32f), 0.02f, 1), new(0, 0.13f, 0), Color.Hex(0x6B4A2E));
        // The loop below takes its colour from here by index, so the array needs at least as many
        // entries as the loop has turns.
        Color[] petals = [Palette.Pink, Palette.Yellow, Palette.Red, Palette.Purple, Palette.Orange, Palette.Pink];
        for (var i = 0; i < 6; i++)
        {
            // Whole-number division gives the row and the remainder the column, three flowers to a
            // row. Flower 4 has remainder 1 and row 1, so it stands at x = 0, z = 0.08. Making the
            // division a float one would spread the flowers along a slant.
            var at = new Vector3(-0.24f + i % 3 * 0.24f, 0, -0.08f + i / 3 * 0.16f);
            parts.Add(Shape.Cylinder(0.015f, 0.22f, 5), at + new Vector3(0, 0.22f, 0), Palette.Green)
                .Add(Shape.Sphere(0.07f, 5), at + new Vector3(0, 0.34f, 0), petals[i])
                .Add(Shape.Sphere(0.03f, 4), at + new Vector3(0, 0.36f, -0.05f), Palette.Yellow.Lighter(0.3f));
        }

        // Add changes the merge in place and also returns it for chaining; that is why the loop
        // can drop its result and the same variable is returned here.
        return parts;
    }

    /// <summary>
    /// The seat faces negative z: its slats lie 0.1 apart and are 0.08 deep, leaving gaps of 0.02,
    /// and the two slats of the back lean at the positive z end.
    /// </summary>
    private static MeshMerge Bench()
    {
        // One shape serves the three seat slats and the two of the back; a change of its length
        // has to keep it reaching the legs at x = -0.3 and 0.3.
        var slat = Shape.RoundedBox(new(0.7f, 0.04f, 0.08f), 0.015f, 1);
        var leg = Shape.RoundedBox(new(0.05f, 0.22f, 0.26f), 0.015f, 1);
        return new MeshMerge()
            .Add(leg, new(-0.3f, 0.11f, 0), Palette.Ink.Lighter(0.25f)).Add(leg, new(0.3f, 0.11f, 0), Palette.Ink.Lighter(0.25f))
            .Add(slat, new(0, 0.23f, -0.08f), Palette.Wood).Add(slat, new(0, 0.23f, 0.02f), Palette.Wood).Add(slat, new(0, 0.23f, 0.12f), Palette.Wood)
            .Add(slat, new(0, 0.36f, 0.16f), Palette.Wood, new(-15, 0, 0)).Add(slat, new(0, 0.46f, 0.18f), Palette.Wood, new(-15, 0, 0))
            .Add(Shape.RoundedBox(new(0.05f, 0.3f, 0.05f), 0.015f, 1), new(-0.3f, 0.38f, 0.15f), Palette.Ink.Lighter(0.25f))
            .Add(Shape.RoundedBox(new(0.05f, 0.3f, 0.05f), 0.015f, 1), new(0.3f, 0.38f, 0.15f), Palette.Ink.Lighter(0.25f));
    }

    /// <summary>
    /// The crown takes its three tones from the one colour passed in, so another leaf colour keeps
    /// the shading. The trunk ends at 0.6, inside the big sphere, which reaches down to 0.85 - 0.38
    /// = 0.47. The red fruits sit about 0.37 and 0.35 from that sphere's middle, near enough to its
    /// surface of 0.38 to stick out.
    /// </summary>
    private static MeshMerge Tree(Color leaf) => new MeshMerge()
        .Add(Shape.Lathe([new(0, 0), new(0.1f, 0), new(0.07f, 0.2f), new(0.06f, 0.6f), new(0, 0.6f)], 10), Vector3.Zero, Palette.Bark)
        .Add(Shape.Sphere(0.38f, 8), new(0, 0.85f, 0), leaf)
        .Add(Shape.Sphere(0.26f, 7), new(0.28f, 0.65f, -0.1f), leaf.Lighter(0.12f))
        .Add(Shape.Sphere(0.24f, 7), new(-0.25f, 0.7f, 0.05f), leaf.Darker(0.08f))
        .Add(Shape.Sphere(0.06f, 4), new(0.2f, 0.95f, -0.3f), Palette.Red)
        .Add(Shape.Sphere(0.06f, 4), new(-0.15f, 0.75f, -0.3f), Palette.Red);

    /// <summary>
    /// The stones stand on a ring of 0.46 and are 0.16 deep, so they reach in to 0.38 and cover the
    /// edge of the water, whose radius is 0.42.
    /// </summary>
    private static MeshMerge Pond()
    {
        var parts = new MeshMerge().Add(Shape.Cylinder(0.42f, 0.06f, 20), new(0, 0.03f, 0), Palette.Water.Lighter(0.15f));
        for (var i = 0; i < 10; i++)
        {
            // Ten equal steps round the circle, in radians: stone 5 gets half a turn and lands at
            // x = -0.46, z = 0.
            var angle = MathF.Tau * i / 10;
            // Turns are given in degrees, and 57.3 is about 180 / pi. The minus is needed because
            // a positive turn about y runs from x towards negative z, against the way the angle
            // runs here; with it the long side of a stone points out from the middle. An even
            // number of stones lets the two greys alternate all the way round.
            parts.Add(Shape.RoundedBox(new(0.16f, 0.1f, 0.12f), 0.04f, 1), new(MathF.Cos(angle) * 0.46f, 0.05f, MathF.Sin(angle) * 0.46f),
                i % 2 == 0 ? Palette.Stone : Palette.Stone.Lighter(0.15f), new(0, -angle * 57.3f, 0));
        }

        return parts.Add(Shape.Cylinder(0.09f, 0.02f, 10), new(0.1f, 0.05f, 0.08f), Palette.Green)
            .Add(Shape.Sphere(0.045f, 5), new(0.1f, 0.08f, 0.08f), Palette.Pink);
    }

    /// <summary>
    /// Shared by the garden and the farm, so a change of size shows in both. The rails are 1.45
    /// long and the pales span 1.41, which lets the rails stick out 0.02 at each end.
    /// </summary>
    private static MeshMerge Fence()
    {
        var parts = new MeshMerge();
        // Counting from -3 to 3 centres the seven pales on the origin, from x = -0.66 to 0.66.
        for (var i = -3; i <= 3; i++)
        {
            // The tip is a four-sided cone, turned 45 degrees to set its sides square with the
            // pale. Its radius of 0.065 then gives a half side of about 0.046, matching the pale's
            // half width of 0.045.
            parts.Add(Shape.RoundedBox(new(0.09f, 0.42f, 0.05f), 0.02f, 1), new(i * 0.22f, 0.21f, 0), Color.Hex(0xF7F1E4))
                .Add(Shape.Cone(0.065f, 0.08f, 4), new(i * 0.22f, 0.46f, 0), Color.Hex(0xF7F1E4), new(0, 45, 0));
        }

        // The rails lie at z = 0.04, behind the pales, and overlap them by 0.005 so that no gap
        // opens between the two.
        return parts.Add(Shape.RoundedBox(new(1.45f, 0.05f, 0.04f), 0.015f, 1), new(0, 0.14f, 0.04f), Color.Hex(0xE8DCC4))
            .Add(Shape.RoundedBox(new(1.45f, 0.05f, 0.04f), 0.015f, 1), new(0, 0.32f, 0.04f), Color.Hex(0xE8DCC4));
    }

    /// <summary>
    /// Pole, box and roof stack without gaps: the pole ends at 0.6, the box at 0.8, and the cone
    /// starts there. The hole is a thin disc tipped 90 degrees to face forwards; its middle lies on
    /// the front wall at z = -0.1, so half of its thickness shows.
    /// </summary>
    private static MeshMerge Birdhouse() => new MeshMerge()
        .Add(Shape.Cylinder(0.03f, 0.6f, 6), new(0, 0.3f, 0), Palette.Wood.Darker(0.1f))
        .Add(Shape.RoundedBox(new(0.2f, 0.2f, 0.2f), 0.03f, 1), new(0, 0.7f, 0), Palette.Yellow)
        .Add(Shape.Cone(0.18f, 0.14f, 4), new(0, 0.87f, 0), Palette.Red, new(0, 45, 0))
        .Add(Shape.Cylinder(0.04f, 0.02f, 8), new(0, 0.72f, -0.1f), Palette.Ink, new(90, 0, 0));

    /// <summary>
    /// The heights depend on one another: the floor ends at 0.06, the posts run from there to 0.56,
    /// and the roof starts at 0.56. A new post height means moving the roof and the ball on top
    /// too.
    /// </summary>
    private static MeshMerge Summerhouse()
    {
        var parts = new MeshMerge().Add(Shape.RoundedCylinder(0.38f, 0.06f, 0.02f, 8, 1), new(0, 0.03f, 0), Palette.Stone);
        for (var i = 0; i < 6; i++)
        {
            // Six posts at steps of 60 degrees, on a ring of 0.32 that stays within the floor's
            // radius of 0.38 and under the roof's 0.48.
            var angle = MathF.Tau * i / 6;
            parts.Add(Shape.Cylinder(0.025f, 0.5f, 6), new(MathF.Cos(angle) * 0.32f, 0.31f, MathF.Sin(angle) * 0.32f), Color.Hex(0xF7F1E4));
        }

        return parts.Add(Shape.Cone(0.48f, 0.32f, 6), new(0, 0.72f, 0), Palette.Teal.Darker(0.15f))
            .Add(Shape.Sphere(0.05f, 4), new(0, 0.9f, 0), Palette.Yellow);
    }

    private static MeshMerge Parasol()
    {
        var parts = new MeshMerge().Add(Shape.Cylinder(0.02f, 0.8f, 6), new(0, 0.4f, 0), Color.White);
        for (var i = 0; i < 8; i++)
        {
            parts.Add(Shape.Cone(0.45f, 0.22f, 8), new(0, 0.85f, 0), i % 2 == 0 ? Palette.Red : Color.White, new(0, i * 45, 0),
                new(1 - i * 0.01f, 1, 1 - i * 0.01f));
        }

        // The knob sits at the canopy's peak, 0.85 + 0.11 = 0.96. The pole stops at 0.8, hidden
        // inside the canopy, which starts at 0.74.
        return parts.Add(Shape.Sphere(0.04f, 4), new(0, 0.97f, 0), Palette.Yellow);
    }

    /// <summary>
    /// The seat and the back differ in tilt, 10 degrees against 55, and the back starts near the
    /// rear end of the seat. The legs stand at x = -0.15 and 0.15, half the width of the seat, so
    /// they run along its edges.
    /// </summary>
    private static MeshMerge DeckChair() => new MeshMerge()
        .Add(Shape.RoundedBox(new(0.3f, 0.03f, 0.5f), 0.01f, 1), new(0, 0.14f, 0), Palette.Blue.Lighter(0.3f), new(-10, 0, 0))
        .Add(Shape.RoundedBox(new(0.3f, 0.03f, 0.35f), 0.01f, 1), new(0, 0.3f, 0.28f), Palette.Blue.Lighter(0.3f), new(-55, 0, 0))
        .Add(Shape.RoundedBox(new(0.03f, 0.25f, 0.03f), 0.01f, 1), new(-0.15f, 0.1f, -0.2f), Palette.Wood)
        .Add(Shape.RoundedBox(new(0.03f, 0.25f, 0.03f), 0.01f, 1), new(0.15f, 0.1f, -0.2f), Palette.Wood)
        .Add(Shape.RoundedBox(new(0.03f, 0.3f, 0.03f), 0.01f, 1), new(-0.15f, 0.15f, 0.3f), Palette.Wood)
        .Add(Shape.RoundedBox(new(0.03f, 0.3f, 0.03f), 0.01f, 1), new(0.15f, 0.15f, 0.3f), Palette.Wood);

    private static MeshMerge Palm()
    {
        // The trunk bends towards positive x and ends at (0.18, 0.85). The leaves and nuts below
        // are placed round that point by hand, so moving the last point of the tube means moving
        // them as well.
        var parts = new MeshMerge().Add(Shape.Tube([new(0, 0, 0), new(0.05f, 0.4f, 0), new(0.18f, 0.85f, 0)], 0.05f, 8, 0.3f), Vector3.Zero, Palette.Wood);
        for (var i = 0; i < 6; i++)
        {
            // The scale flattens a round capsule into a blade, 1.6 times as wide one way and half
            // as thick the other. The capsules share one middle at the top of the trunk and are
            // tipped by 70 degrees, then spread in steps of 60.
            parts.Add(Shape.Capsule(0.07f, 0.55f, 2, 8), new(0.18f, 0.88f, 0), i % 2 == 0 ? Palette.Leaf : Palette.Leaf.Lighter(0.15f),
                new(0, i * 60, 70), new(1.6f, 1, 0.5f));
        }

        return parts.Add(Shape.Sphere(0.05f, 4), new(0.15f, 0.82f, -0.05f), Palette.Bark).Add(Shape.Sphere(0.05f, 4), new(0.22f, 0.82f, 0.04f), Palette.Bark);
    }

    private static MeshMerge Sandcastle()
    {
        // A little darker than the Palette.Sand that Beach gives its island, so the castle stands
        // out from the ground; the other tones are derived from this one.
        var sand = Palette.Sand.Darker(0.08f);
        var parts = new MeshMerge().Add(Shape.RoundedBox(new(0.46f, 0.18f, 0.36f), 0.04f, 1), new(0, 0.09f, 0), sand);
        // The corner towers are 0.28 high, and their cones start at that height: 0.34 less half of
        // 0.12.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.2f, -0.15f), (0.2f, -0.15f), (-0.2f, 0.15f), (0.2f, 0.15f)])
        {
            parts.Add(Shape.Cylinder(0.08f, 0.28f, 8), new(x, 0.14f, z), sand.Lighter(0.08f))
                .Add(Shape.Cone(0.09f, 0.12f, 8), new(x, 0.34f, z), sand);
        }

        // The middle tower starts at 0.14, inside the block that ends at 0.18, and rises to 0.46.
        // The flag is 0.1 wide and centred at x = 0.05, which puts its edge on the pole rather
        // than its middle.
        return parts.Add(Shape.Cylinder(0.1f, 0.32f, 8), new(0, 0.3f, 0), sand.Lighter(0.05f))
            .Add(Shape.Cylinder(0.006f, 0.2f, 3), new(0, 0.55f, 0), Palette.Ink)
            .Add(Shape.RoundedBox(new(0.1f, 0.06f, 0.01f), 0.005f, 1), new(0.05f, 0.62f, 0), Palette.Red);
    }

    private static MeshMerge BeachBall()
    {
        var parts = new MeshMerge();
        // Indexed by the loop below, so its length and the loop's bound have to change together.
        Color[] colours = [Palette.Red, Color.White, Palette.Blue, Color.White, Palette.Yellow, Color.White];
        for (var i = 0; i < 6; i++)
            parts.Add(Shape.Sphere(0.15f, 6), new(0, 0.15f, 0), colours[i], new(0, i * 60, 0), new(1 - i * 0.004f));
        return parts;
    }

    private static MeshMerge Tower()
    {
        var parts = new MeshMerge();
        // The legs end at 0.6, just inside the platform, whose underside is at 0.595.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.15f, -0.15f), (0.15f, -0.15f), (-0.15f, 0.15f), (0.15f, 0.15f)])
            parts.Add(Shape.RoundedBox(new(0.04f, 0.6f, 0.04f), 0.01f, 1), new(x, 0.3f, z), Color.White);
        // A single pole in the middle carries the roof: it runs from 0.65 to 0.87, and the cone's
        // base is at 0.84. The last part is the ladder, one board tipped 50 degrees in front of
        // the platform.
        return parts.Add(Shape.RoundedBox(new(0.42f, 0.05f, 0.42f), 0.015f, 1), new(0, 0.62f, 0), Palette.Wood)
            .Add(Shape.RoundedBox(new(0.4f, 0.14f, 0.03f), 0.01f, 1), new(0, 0.7f, -0.2f), Palette.Red)
            .Add(Shape.Cone(0.35f, 0.16f, 4), new(0, 0.92f, 0), Palette.Red, new(0, 45, 0))
            .Add(Shape.Cylinder(0.015f, 0.22f, 4), new(0, 0.76f, 0), Color.White)
            .Add(Shape.RoundedBox(new(0.3f, 0.03f, 0.03f), 0.01f, 1), new(0, 0.3f, -0.3f), Color.White, new(-50, 0, 0));
    }

    /// <summary>
    /// The hull is turned as a round bowl and then stretched 2.4 times along z, so a radius of 0.22
    /// gives a boat 0.44 wide and about 1.06 long. The sail's triangle is drawn across x and y, and
    /// the turn of 90 degrees sets it along the hull. The mast ends at 0.75, just above the sail's
    /// tip at 0.7.
    /// </summary>
    private static MeshMerge Boat() => new MeshMerge()
        .Add(Shape.Lathe([new(0, 0), new(0.16f, 0.02f), new(0.22f, 0.14f), new(0, 0.14f)], 12), new(0, 0.02f, 0), Palette.Orange, scale: new(1, 1, 2.4f))
        .Add(Shape.RoundedBox(new(0.3f, 0.03f, 0.1f), 0.01f, 1), new(0, 0.14f, 0), Palette.Wood)
        .Add(Shape.Cylinder(0.015f, 0.6f, 4), new(0, 0.45f, 0.05f), Palette.Wood)
        .Add(Shape.Extrude([new(0, 0), new(0.3f, 0), new(0, 0.45f)], 0.01f, 0.005f, 1), new(0.01f, 0.25f, 0.05f), Color.White, new(0, 90, 0));

    private static MeshMerge HayBales()
    {
        var hay = Color.Hex(0xF2C94C);
        // A cylinder stands upright, so the bales are turned 90 degrees about z to lie down.
        // Lying, they need their middle at the radius, 0.13, to rest on the ground; the top one at
        // 0.38 sinks 0.01 into the two below.
        var bale = Shape.RoundedCylinder(0.13f, 0.3f, 0.04f, 10, 1);
        return new MeshMerge().Add(bale, new(-0.14f, 0.13f, 0), hay, new(0, 0, 90)).Add(bale, new(0.16f, 0.13f, 0.02f), hay.Darker(0.05f), new(0, 15, 90))
            .Add(bale, new(0, 0.38f, 0), hay.Lighter(0.05f), new(0, -10, 90));
    }

    private static MeshMerge Pumpkins()
    {
        var parts = new MeshMerge();
        // The third number scales the fruit and its height above the ground together, so a small
        // pumpkin still rests on the ground. At 0.6 the radius is 0.084 and the middle lies at
        // 0.066. The stem keeps its own size and only moves down with the top.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-0.15f, 0, 1), (0.18f, -0.05f, 0.8f), (0.02f, 0.22f, 0.7f), (-0.2f, 0.25f, 0.6f)])
        {
            parts.Add(Shape.Sphere(0.14f * size, 8), new(x, 0.11f * size, z), Palette.Orange, scale: new(1.2f, 0.85f, 1.2f))
                .Add(Shape.Cylinder(0.02f, 0.08f, 5), new(x, 0.24f * size, z), Palette.Green.Darker(0.2f));
        }

        return parts.Add(Shape.Sphere(0.09f, 5), new(0.25f, 0.07f, 0.2f), Palette.Leaf, scale: new(1.4f, 0.4f, 1.4f));
    }

    /// <summary>
    /// The closed profile goes round the wall from radius 0.14 to 0.22 and back, which leaves the
    /// well hollow. The water's radius of 0.15 reaches into the wall to leave no gap, and its
    /// surface at 0.17 stays below the rim at 0.22. The posts stand at 0.2, within the thickness of
    /// the wall.
    /// </summary>
    private static MeshMerge Well() => new MeshMerge()
        .Add(Shape.Lathe([new(0.14f, 0), new(0.22f, 0), new(0.22f, 0.22f), new(0.14f, 0.22f)], 14, closed: true), Vector3.Zero, Palette.Stone)
        .Add(Shape.Cylinder(0.15f, 0.02f, 12), new(0, 0.16f, 0), Palette.Water)
        .Add(Shape.RoundedBox(new(0.03f, 0.42f, 0.03f), 0.01f, 1), new(-0.2f, 0.4f, 0), Palette.Wood)
        .Add(Shape.RoundedBox(new(0.03f, 0.42f, 0.03f), 0.01f, 1), new(0.2f, 0.4f, 0), Palette.Wood)
        .Add(Shape.Cone(0.34f, 0.16f, 4), new(0, 0.68f, 0), Palette.Red.Darker(0.1f), new(0, 45, 0), new(1, 1, 0.7f))
        .Add(Shape.Cylinder(0.05f, 0.08f, 6), new(0, 0.45f, 0), Palette.Bark);

    private static MeshMerge Cart()
    {
        // A torus lies flat, so the wheels are tipped 90 degrees to stand. They sit at z = -0.17
        // and 0.17, just outside the body, whose sides are at 0.15.
        var wheel = Shape.Torus(0.1f, 0.025f, 12, 4);
        return new MeshMerge().Add(Shape.RoundedBox(new(0.42f, 0.16f, 0.3f), 0.03f, 1), new(0, 0.2f, 0), Palette.Red)
            .Add(wheel, new(-0.12f, 0.1f, -0.17f), Palette.Bark, new(90, 0, 0)).Add(wheel, new(0.12f, 0.1f, -0.17f), Palette.Bark, new(90, 0, 0))
            .Add(wheel, new(-0.12f, 0.1f, 0.17f), Palette.Bark, new(90, 0, 0)).Add(wheel, new(0.12f, 0.1f, 0.17f), Palette.Bark, new(90, 0, 0))
            .Add(Shape.RoundedBox(new(0.3f, 0.06f, 0.2f), 0.03f, 1), new(0, 0.3f, 0), Color.Hex(0xF2C94C))
            .Add(Shape.Cylinder(0.015f, 0.35f, 4), new(0.35f, 0.18f, 0), Palette.Wood, new(0, 0, 70));
    }

    /// <summary>
    /// The bands are rings of the same radius as the wall, so the outer half of their thickness
    /// shows. The dome is a whole sphere centred on the top edge at 0.8: its lower half is hidden
    /// inside, and squashed to 0.8 it rises 0.16.
    /// </summary>
    private static MeshMerge Silo() => new MeshMerge()
        .Add(Shape.Cylinder(0.2f, 0.8f, 14), new(0, 0.4f, 0), Palette.Metal)
        .Add(Shape.Torus(0.2f, 0.015f, 14, 3), new(0, 0.25f, 0), Palette.Metal.Darker(0.15f))
        .Add(Shape.Torus(0.2f, 0.015f, 14, 3), new(0, 0.55f, 0), Palette.Metal.Darker(0.15f))
        .Add(Shape.Sphere(0.2f, 7), new(0, 0.8f, 0), Palette.Red, scale: new(1, 0.8f, 1));

    /// <summary>
    /// The door is built in layers, each a little further forward so that it covers the one behind:
    /// the wall's front is at z = -0.25, the white frame's at -0.265, the red door's at -0.27 and
    /// the crossed bars' at -0.28. The roof's base is 0.8 wide over walls of 0.7, which gives eaves
    /// of 0.05.
    /// </summary>
    private static MeshMerge Barn() => new MeshMerge()
        .Add(Shape.RoundedBox(new(0.7f, 0.45f, 0.5f), 0.03f, 1), new(0, 0.225f, 0), Palette.Red)
        .Add(Shape.Extrude([new(-0.4f, 0), new(0.4f, 0), new(0, 0.28f)], 0.56f, 0.02f, 1), new(0, 0.44f, 0), Palette.Red.Darker(0.2f))
        .Add(Shape.RoundedBox(new(0.26f, 0.3f, 0.02f), 0.01f, 1), new(0, 0.15f, -0.255f), Color.White)
        .Add(Shape.RoundedBox(new(0.22f, 0.26f, 0.02f), 0.01f, 1), new(0, 0.14f, -0.26f), Palette.Red.Darker(0.1f))
        .Add(Shape.RoundedBox(new(0.3f, 0.02f, 0.02f), 0.01f, 1), new(0, 0.14f, -0.27f), Color.White, new(0, 0, 45))
        .Add(Shape.RoundedBox(new(0.3f, 0.02f, 0.02f), 0.01f, 1), new(0, 0.14f, -0.27f), Color.White, new(0, 0, -45))
        .Add(Shape.RoundedBox(new(0.12f, 0.1f, 0.02f), 0.01f, 1), new(0, 0.52f, -0.26f), Color.White);

    private static MeshMerge Windmill()
    {
        // The tower narrows to a radius of about 0.134 at the height of the hub. The hub runs from
        // z = -0.1, inside the wall, to -0.2, which holds the sails clear of the tower.
        var parts = new MeshMerge().Add(Shape.Lathe([new(0, 0), new(0.2f, 0), new(0.13f, 0.8f), new(0, 0.8f)], 8), Vector3.Zero, Color.Hex(0xF7F1E4))
            .Add(Shape.Cone(0.17f, 0.18f, 8), new(0, 0.89f, 0), Palette.Blue)
            .Add(Shape.Cylinder(0.04f, 0.1f, 6), new(0, 0.75f, -0.15f), Palette.Wood, new(90, 0, 0));
        for (var i = 0; i < 4; i++)
            parts.Add(Shape.RoundedBox(new(0.07f, 0.38f, 0.01f), 0.01f, 1), new(0, 0.75f, -0.2f), Palette.Wood.Lighter(0.15f), new(0, 0, 45 + i * 90), null);
        return parts;
    }

    /// <summary>
    /// The window's middle lies on the front wall at z = -0.16, so 0.01 of it shows. The counter
    /// reaches from -0.15 to -0.25, starting inside the wall so that it looks fixed to it.
    /// </summary>
    private static MeshMerge Booth() => new MeshMerge()
        .Add(Shape.RoundedBox(new(0.36f, 0.5f, 0.32f), 0.03f, 1), new(0, 0.25f, 0), Palette.Yellow)
        .Add(Shape.RoundedBox(new(0.26f, 0.16f, 0.02f), 0.01f, 1), new(0, 0.34f, -0.16f), Palette.Ink.Lighter(0.3f))
        .Add(Shape.RoundedBox(new(0.42f, 0.04f, 0.38f), 0.015f, 1), new(0, 0.52f, 0), Palette.Red)
        .Add(Shape.RoundedBox(new(0.34f, 0.1f, 0.02f), 0.01f, 1), new(0, 0.62f, -0.1f), Palette.Red.Lighter(0.2f))
        .Add(Shape.RoundedBox(new(0.4f, 0.04f, 0.1f), 0.015f, 1), new(0, 0.2f, -0.2f), Palette.Wood);

    /// <summary>
    /// Both lamps go into one merge, so they count as one thing of the base.
    /// </summary>
    private static MeshMerge Lamps()
    {
        var parts = new MeshMerge();
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
        {
            parts.Add(Shape.Cylinder(0.02f, 0.7f, 6), new(x, 0.35f, 0), Palette.Ink.Lighter(0.3f))
                .Add(Shape.Sphere(0.07f, 6), new(x, 0.74f, 0), Palette.Lamp)
                .Add(Shape.Cone(0.08f, 0.05f, 6), new(x, 0.82f, 0), Palette.Ink.Lighter(0.3f));
        }

        return parts;
    }

    /// <summary>
    /// Adds the box to the merge that Balloons returns. As Add changes that merge in place,
    /// Balloons has to return a new one at each call, or the box would turn up in the balloons of
    /// the other bases.
    /// </summary>
    private static MeshMerge BalloonStand() => Diorama.Balloons()
        .Add(Shape.RoundedBox(new(0.24f, 0.14f, 0.18f), 0.03f, 1), new(0, 0.07f, 0), Palette.Purple);

    private static MeshMerge CandyCart()
    {
        var wheel = Shape.Torus(0.08f, 0.02f, 10, 4);
        // The sticks run from the top of the body at 0.33 to 0.63, and the sweets are centred at
        // 0.66 so that the ends of the sticks are hidden in them.
        return new MeshMerge().Add(Shape.RoundedBox(new(0.36f, 0.22f, 0.24f), 0.03f, 1), new(0, 0.22f, 0), Palette.Pink)
            .Add(wheel, new(-0.14f, 0.08f, -0.13f), Palette.Ink.Lighter(0.3f), new(90, 0, 0)).Add(wheel, new(0.14f, 0.08f, -0.13f), Palette.Ink.Lighter(0.3f), new(90, 0, 0))
            .Add(Shape.Cylinder(0.012f, 0.3f, 4), new(-0.1f, 0.48f, 0), Color.White).Add(Shape.Cylinder(0.012f, 0.3f, 4), new(0.1f, 0.48f, 0), Color.White)
            .Add(Shape.Sphere(0.09f, 6), new(-0.1f, 0.66f, 0), Palette.Pink.Lighter(0.4f)).Add(Shape.Sphere(0.09f, 6), new(0.1f, 0.66f, 0), Palette.Teal.Lighter(0.4f));
    }

    private static MeshMerge Tent()
    {
        var parts = new MeshMerge().Add(Shape.Cylinder(0.38f, 0.36f, 12), new(0, 0.18f, 0), Color.White);
        for (var i = 0; i < 6; i++)
            parts.Add(Shape.Cone(0.44f, 0.42f, 12), new(0, 0.56f, 0), i % 2 == 0 ? Palette.Red : Color.White, new(0, i * 30, 0), new(1 - i * 0.01f, 1, 1 - i * 0.01f));
        // The pole starts at 0.75, just inside the peak of the roof at 0.77. The door lies at z =
        // -0.38, the radius of the wall.
        return parts.Add(Shape.Cylinder(0.01f, 0.2f, 3), new(0, 0.85f, 0), Palette.Ink)
            .Add(Shape.RoundedBox(new(0.12f, 0.06f, 0.01f), 0.005f, 1), new(0.06f, 0.92f, 0), Palette.Yellow)
            .Add(Shape.RoundedBox(new(0.16f, 0.26f, 0.02f), 0.01f, 1), new(0, 0.13f, -0.38f), Palette.Ink.Lighter(0.2f));
    }

    private static MeshMerge Carousel()
    {
        var parts = new MeshMerge().Add(Shape.RoundedCylinder(0.42f, 0.08f, 0.02f, 16, 1), new(0, 0.04f, 0), Palette.Purple)
            .Add(Shape.Cylinder(0.05f, 0.6f, 8), new(0, 0.38f, 0), Palette.Yellow)
            .Add(Shape.Cone(0.5f, 0.24f, 16), new(0, 0.8f, 0), Palette.Pink)
            .Add(Shape.Sphere(0.05f, 4), new(0, 0.95f, 0), Palette.Yellow);
        // One colour for each turn of the loop below, which also spaces the horses by a full turn
        // divided by four.
        Color[] horses = [Color.White, Palette.Yellow, Palette.Teal, Palette.Orange];
        for (var i = 0; i < 4; i++)
        {
            var angle = MathF.Tau * i / 4;
            var at = new Vector3(MathF.Cos(angle) * 0.3f, 0, MathF.Sin(angle) * 0.3f);
            // The poles fill the space between floor and roof, from 0.08 to 0.68. The remainder
            // lifts every second horse and its head by 0.06, so bodies alternate between 0.28 and
            // 0.34 as if caught in mid-ride.
            parts.Add(Shape.Cylinder(0.012f, 0.6f, 4), at + new Vector3(0, 0.38f, 0), Palette.Metal)
                .Add(Shape.Capsule(0.06f, 0.22f, 2, 8), at + new Vector3(0, 0.28f + i % 2 * 0.06f, 0), horses[i], new(0, -angle * 57.3f, 90))
                .Add(Shape.Sphere(0.045f, 4), at + new Vector3(0, 0.36f + i % 2 * 0.06f, 0), horses[i]);
        }

        return parts;
    }

    private static MeshMerge Bunting()
    {
        var parts = new MeshMerge().Add(Shape.Cylinder(0.02f, 0.7f, 5), new(-0.7f, 0.35f, 0), Palette.Wood).Add(Shape.Cylinder(0.02f, 0.7f, 5), new(0.7f, 0.35f, 0), Palette.Wood)
            .Add(Shape.Tube([new(-0.7f, 0.68f, 0), new(0, 0.55f, 0), new(0.7f, 0.68f, 0)], 0.008f, 4, 0.5f), Vector3.Zero, Palette.Ink);
        var flag = Shape.Extrude([new(-0.05f, 0), new(0.05f, 0), new(0, -0.12f)], 0.01f, 0.004f, 1);
        for (var i = 0; i < 9; i++)
        {
            var x = -0.6f + i * 0.15f;
            // Follows the sag of the cord with a parabola: 0.49 is 0.7 squared, the distance of a
            // post from the middle, so the drop is nothing at the posts and 0.13 at the centre.
            // The flag at x = 0 hangs at 0.53, and the end ones at x = -0.6 and 0.6 at about 0.63.
            // Moving the posts means changing 0.49 too. The remainder starts the colours again
            // when they run out.
            parts.Add(flag, new(x, 0.66f - 0.13f * (1 - x * x / 0.49f), 0), Palette.Play[i % Palette.Play.Count]);
        }

        return parts;
    }

    private static MeshMerge BigWheel()
    {
        // The legs lean towards each other by 14 degrees and stand at z = -0.08, in front of the
        // wheel. The hub's height of 0.72 comes back in the loop below as the middle of the
        // circle, so it has to change in both places.
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.04f, 0.75f, 0.04f), 0.01f, 1), new(-0.18f, 0.37f, -0.08f), Palette.Metal, new(0, 0, -14))
            .Add(Shape.RoundedBox(new(0.04f, 0.75f, 0.04f), 0.01f, 1), new(0.18f, 0.37f, -0.08f), Palette.Metal, new(0, 0, 14))
            .Add(Shape.Torus(0.42f, 0.02f, 24, 4), new(0, 0.72f, 0), Palette.Blue, new(90, 0, 0))
            .Add(Shape.Cylinder(0.05f, 0.12f, 8), new(0, 0.72f, 0), Palette.Yellow, new(90, 0, 0));
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.Tau * i / 8;
            // The point on the ring for this spoke, upright in x and y. Spoke 1, at 45 degrees,
            // gets about (0.297, 1.017).
            var rim = new Vector3(MathF.Cos(angle) * 0.42f, 0.72f + MathF.Sin(angle) * 0.42f, 0);
            // A spoke is as long as the radius and sits halfway between hub and ring, so it spans
            // just that distance; for spoke 1 the middle is about (0.148, 0.868). The angle keeps
            // its sign, as a turn about z runs the same way. The cabins get no turn and hang 0.06
            // below the ring, so they stay level all round.
            parts.Add(Shape.RoundedBox(new(0.42f, 0.012f, 0.012f), 0.004f, 1), new(rim.X / 2, 0.72f + (rim.Y - 0.72f) / 2, 0), Color.White, new(0, 0, angle * 57.3f))
                .Add(Shape.RoundedBox(new(0.1f, 0.09f, 0.09f), 0.025f, 1), rim + new Vector3(0, -0.06f, 0), Palette.Play[i % Palette.Play.Count]);
        }

        return parts;
    }

    private static MeshMerge Fireworks()
    {
        var parts = new MeshMerge();
        for (var i = 0; i < 10; i++)
        {
            var angle = MathF.Tau * i / 10;
            // Ten sparks on an upright circle of 0.2 round a point 1.1 above the ground, so the
            // burst faces the front and hangs in the air with nothing beneath it.
            parts.Add(Shape.Sphere(0.035f, 4), new(MathF.Cos(angle) * 0.2f, 1.1f + MathF.Sin(angle) * 0.2f, 0), Palette.Play[i % Palette.Play.Count]);
        }

        return parts.Add(Shape.Sphere(0.05f, 4), new(0, 1.1f, 0), Palette.Yellow);
    }
}
