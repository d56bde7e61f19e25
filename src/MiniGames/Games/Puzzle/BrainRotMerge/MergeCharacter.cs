/*
 * Builds the pieces of the merge game from the table in MergeKinds. Template turns a kind's index
 * into a function that makes one piece per call, and links it to the template of the kind above,
 * so a merge finds its successor through the chain. Look models head, face and hat into a single
 * mesh, with Hat adding the part above or on the face. Sizes and offsets in the model are
 * fractions of the kind's radius, so a character keeps its proportions at any size.
 */
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>The piece template of a kind: a round character with a face and its hat, on a 2D body of its size.</summary>
internal static class MergeCharacter
{
    /// <summary>
    /// Flattens the head along z only: a radius of 0.4 puts its front at z = -0.3, while its
    /// outline in x and y still matches the circle collider.
    /// </summary>
    private const float Depth = 0.75f;

    /// <summary>
    /// The index must lie within MergeKinds.All, or the lookup throws. A call builds meshes for
    /// this kind and the ones above it, ten for index 0, so keep the returned function instead of
    /// asking again for every piece.
    /// </summary>
    public static Func<SceneObject> Template(int kind)
    {
        var data = MergeKinds.All[kind];
        // The recursion runs now, not when a piece is made, and ends at the last kind, whose null
        // successor makes Fruit ignore touches between two of them.
        Func<SceneObject>? next = kind + 1 < MergeKinds.All.Length ? Template(kind + 1) : null;
        // Built outside the function below, so that pieces from one template share this mesh.
        var mesh = Look(data);
        // The name does more than label: Fruit merges two pieces only when their object names are
        // equal, so names in the table must stay unique.
        return () => new SceneObject(data.Name)
            .Tagged(Fruit.Tag)
            .With(
                new MeshRenderer { Mesh = mesh },
                new Rigidbody2D(),
                new CircleCollider2D { Radius = data.Radius, Material = Bouncy },
                new Fruit { Score = data.Score, NextLevelPrefab = next, Fx = Fx.StarBurst, FxScale = 0.6f + data.Radius });
    }

    /// <summary>
    /// Gives a new material at each read, so pieces do not share one.
    /// </summary>
    private static PhysicsMaterial2D Bouncy => new() { Friction = 0.3f, Bounciness = 0.1f };

    /// <summary>The character's look, facing the camera, centred on its middle.</summary>
    public static Mesh Look(MergeKind kind)
    {
        var r = kind.Radius;
        // The camera looks from the negative z side, so face parts take a negative z near this
        // value to show.
        var front = -r * Depth;
        var look = new MeshMerge()
            .Add(Shape.Sphere(r, 9), Vector3.Zero, kind.Body, scale: new(1, 1, Depth))
            .Add(Shape.Sphere(r * 0.5f, 4), new(-r * 0.3f, r * 0.35f, front * 0.6f), kind.Body.Lighter(0.25f), scale: new(1, 0.7f, 0.5f));
        var eye = Shape.Sphere(r * 0.2f, 5);
        var pupil = Shape.Sphere(r * 0.1f, 3);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Slightly behind the head's foremost point, since the surface curves back away from
            // the middle.
            var at = new Vector3(side * r * 0.32f, r * 0.15f, front * 0.9f);
            // Glasses replace eyes and pupils, so this kind leaves the loop body early.
            if (kind.Hat == MergeHat.Shades)
            {
                look.Add(Shape.RoundedBox(new(r * 0.5f, r * 0.32f, r * 0.1f), r * 0.08f, 2), at, Palette.Ink);
                continue;
            }

            // The pupil's centre sits 0.08 r nearer the camera, bringing its front to about 0.805
            // r against 0.775 r for the white, so it is not buried.
            look.Add(eye, at, Palette.Snow, scale: new(1, 1.15f, 0.5f))
                .Add(pupil, at + new Vector3(side * r * 0.04f, -r * 0.03f, -r * 0.08f), Palette.Ink, scale: new(1, 1, 0.5f));
        }

        // The lenses' inner edges lie at 0.07 r either side of the middle; a bridge 0.3 r wide
        // reaches 0.15 r each way and so joins them.
        if (kind.Hat == MergeHat.Shades)
            look.Add(Shape.RoundedBox(new(r * 0.3f, r * 0.06f, r * 0.06f), r * 0.02f, 1), new(0, r * 0.2f, front * 0.95f), Palette.Ink);
        look.Add(Shape.TorusArc(r * 0.22f, r * 0.05f, 180, 8, 3), new(0, -r * 0.25f, front * 0.88f), Palette.Ink, new(90, 0, 180));
        return Hat(look, kind, r, front).ToMesh();
    }

    /// <summary>
    /// Adds to the builder it is given and returns that same one. Headgear rises beyond the radius,
    /// outside the collider, so it can overlap a neighbouring piece.
    /// </summary>
    private static MeshMerge Hat(MeshMerge look, MergeKind kind, float r, float front)
    {
        // Shades has no case because Look has already drawn them; a hat without a case here adds
        // nothing.
        switch (kind.Hat)
        {
            case MergeHat.Sprout:
                look.Add(Shape.Capsule(r * 0.05f, r * 0.4f, 1, 6), new(0, r * 1.05f, 0), Palette.Bark)
                    .Add(Shape.Sphere(r * 0.2f, 6), new(r * 0.15f, r * 1.25f, 0), Palette.Green, scale: new(1.4f, 0.6f, 0.5f));
                break;
            case MergeHat.Antenna:
                look.Add(Shape.Capsule(r * 0.04f, r * 0.6f, 1, 6), new(r * 0.1f, r * 1.15f, 0), Palette.Ink, new(0, 0, -10))
                    .Add(Shape.Sphere(r * 0.14f, 6), new(r * 0.15f, r * 1.45f, 0), Palette.Red);
                break;
            case MergeHat.Bow:
                look.Add(Shape.Sphere(r * 0.25f, 6), new(-r * 0.25f, r * 0.95f, 0), Palette.Red, scale: new(1.2f, 0.8f, 0.5f))
                    .Add(Shape.Sphere(r * 0.25f, 6), new(r * 0.25f, r * 0.95f, 0), Palette.Red, scale: new(1.2f, 0.8f, 0.5f))
                    .Add(Shape.Sphere(r * 0.12f, 5), new(0, r * 0.95f, -r * 0.05f), Palette.Red.Darker(0.2f));
                break;
            case MergeHat.Grump:
                // Multiplying by the side mirrors both the place and the tilt of the brows.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    look.Add(Shape.RoundedBox(new(r * 0.35f, r * 0.08f, r * 0.08f), r * 0.03f, 1), new(side * r * 0.32f, r * 0.45f, front * 0.92f), Palette.Ink, new(0, 0, side * -18));
                look.Add(Shape.Sphere(r * 0.22f, 6), new(0, r * 1.05f, 0), Palette.Leaf, scale: new(1.5f, 0.5f, 0.5f));
                break;
            case MergeHat.Moustache:
                look.Add(Shape.TorusArc(r * 0.16f, r * 0.06f, 200, 10, 4), new(-r * 0.16f, -r * 0.08f, front * 0.95f), Palette.Bark, new(90, 0, 0))
                    .Add(Shape.TorusArc(r * 0.16f, r * 0.06f, 200, 10, 4), new(r * 0.16f, -r * 0.08f, front * 0.95f), Palette.Bark, new(90, 0, 160));
                break;
            case MergeHat.Horns:
                look.Add(Shape.Cone(r * 0.14f, r * 0.4f, 8), new(-r * 0.45f, r * 0.9f, 0), Palette.Snow, new(0, 0, 20))
                    .Add(Shape.Cone(r * 0.14f, r * 0.4f, 8), new(r * 0.45f, r * 0.9f, 0), Palette.Snow, new(0, 0, -20));
                break;
            case MergeHat.Propeller:
                look.Add(Shape.Sphere(r * 0.5f, 8), new(0, r * 0.8f, 0), Palette.Yellow, scale: new(1.2f, 0.5f, 0.9f))
                    .Add(Shape.Capsule(r * 0.03f, r * 0.3f, 1, 5), new(0, r * 1.05f, 0), Palette.Ink)
                    .Add(Shape.RoundedBox(new(r * 0.9f, r * 0.05f, r * 0.15f), r * 0.02f, 1), new(0, r * 1.2f, 0), Palette.Red, new(0, 0, 8));
                break;
            case MergeHat.Crown:
                look.Add(Shape.Cylinder(r * 0.45f, r * 0.25f, 14), new(0, r * 0.95f, 0), Palette.Yellow, scale: new(1, 1, 0.6f));
                // Five points at x from -0.36 r to 0.36 r, within the band's radius of 0.45 r.
                for (var i = -2; i <= 2; i++)
                    look.Add(Shape.Cone(r * 0.1f, r * 0.25f, 6), new(i * r * 0.18f, r * 1.18f, front * 0.35f), Palette.Yellow)
                        .Add(Shape.Sphere(r * 0.05f, 4), new(i * r * 0.18f, r * 1.32f, front * 0.35f), Palette.Red);
                break;
            case MergeHat.TopHat:
                // The red band is a little wider and deeper than the tall part, 0.36 r against
                // 0.35 r, so it shows around it.
                look.Add(Shape.RoundedCylinder(r * 0.55f, r * 0.08f, r * 0.03f, 16, 1), new(0, r * 0.9f, 0), Palette.Ink.Lighter(0.15f), scale: new(1, 1, 0.6f))
                    .Add(Shape.RoundedCylinder(r * 0.35f, r * 0.55f, r * 0.04f, 16, 1), new(0, r * 1.2f, 0), Palette.Ink.Lighter(0.15f), scale: new(1, 1, 0.6f))
                    .Add(Shape.Cylinder(r * 0.36f, r * 0.1f, 16), new(0, r * 1.0f, 0), Palette.Red, scale: new(1, 1, 0.62f));
                break;
        }

        return look;
    }
}
