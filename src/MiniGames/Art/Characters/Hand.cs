using MiniGames.Art.Shapes;

namespace MiniGames.Art.Characters;

/// <summary>
/// Builds a big cartoon right hand, seen from its back with the fingers up (+y) and the palm facing +z: a sleeve cuff,
/// a wrist, a palm, a thumb of two segments and four fingers of three, with nails. Its "Arm" carries the cuff and
/// the hand together through a gesture; the fingers hang from "Arm/Wrist". It comes with its
/// <see cref="HandRig"/>, whose animator plays the moves of <see cref="HandClips"/>. It stands about 1.1 tall.
/// </summary>
public static class Hand
{
    /// <summary>The joints of a finger, by number from the thumb (0) to the little finger (4), as paths below the hand.</summary>
    public static string[] Joints(int finger) => finger == 0
        ? ["Arm/Wrist/Thumb1", "Arm/Wrist/Thumb1/Thumb2"]
        : [.. Segments(FingerNames[finger - 1], 3)];

    /// <summary>A hand of a skin colour whose cuff is of <paramref name="sleeve"/>, starting in the given move.</summary>
    public static SceneObject Build(Color skin, Color sleeve, HandMove start = HandMove.Point)
    {
        var material = new Material { Gloss = 0.35f };
        var nail = skin.Lighter(0.45f);
        var grip = new SceneObject("Grip").At(-0.05f, 0.42f, 0.2f);
        var wrist = new SceneObject("Wrist", Thumb(skin, nail, material), grip)
            .With(Part(material, new MeshMerge()
                .Add(Shape.RoundedBox(new Vector3(0.5f, 0.52f, 0.25f), 0.15f), new Vector3(0, 0.3f, 0), skin)
                .Add(Shape.Capsule(0.13f, 0.3f), new Vector3(0, 0.06f, 0), skin, euler: new Vector3(0, 0, 90), scale: new Vector3(1, 1, 0.8f))
                .Add(Shape.Sphere(0.09f), new Vector3(-0.17f, 0.17f, 0.05f), skin, scale: new Vector3(1, 1.3f, 1))));
        for (var finger = 0; finger < FingerNames.Length; finger++)
            wrist.Add(Finger(finger, skin, nail, material));

        var cuff = new SceneObject("Cuff").At(0, -0.06f, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.RoundedCylinder(0.2f, 0.34f, 0.06f), new Vector3(0, -0.16f, 0), sleeve, scale: new Vector3(1, 1, 0.8f))
                .Add(Shape.Torus(0.2f, 0.055f), new Vector3(0, 0.01f, 0), Palette.Snow, scale: new Vector3(1, 1, 0.8f))));

        var animator = HandClips.Animator();
        animator.Play(start.ToString());
        var hand = new SceneObject("Hand", new SceneObject("Arm", cuff, wrist));
        return hand.With(animator, new HandRig { Animator = animator, Grip = grip.Transform, IndexTip = Tip(wrist, 1) });
    }

    [Cache]
    private static readonly string[] FingerNames = ["Index", "Middle", "Ring", "Little"];

    // Place, radius and segment lengths of the index, middle, ring and little fingers on top of the palm.
    [Cache]
    private static readonly (float X, float Y, float Radius, float[] Lengths)[] FingerShapes =
    [
        (-0.17f, 0.55f, 0.062f, [0.2f, 0.14f, 0.11f]),
        (-0.055f, 0.57f, 0.064f, [0.22f, 0.15f, 0.12f]),
        (0.06f, 0.56f, 0.06f, [0.2f, 0.14f, 0.11f]),
        (0.17f, 0.52f, 0.054f, [0.15f, 0.11f, 0.09f]),
    ];

    private static IEnumerable<string> Segments(string name, int count)
    {
        var path = "Arm/Wrist";
        for (var i = 1; i <= count; i++)
            yield return path += $"/{name}{i}";
    }

    private static SceneObject Finger(int index, Color skin, Color nail, Material material)
    {
        var (x, y, radius, lengths) = FingerShapes[index];
        SceneObject? outer = null;
        for (var segment = lengths.Length - 1; segment >= 0; segment--)
        {
            var at = segment == 0 ? new Vector3(x, y, 0) : new Vector3(0, lengths[segment - 1], 0);
            var joint = new SceneObject($"{FingerNames[index]}{segment + 1}").At(at)
                .With(Part(material, Segment(radius * (1 - 0.06f * segment), lengths[segment], skin, segment == lengths.Length - 1 ? nail : null)));
            if (outer is not null)
                joint.Add(outer);
            outer = joint;
        }

        return outer!;
    }

    private static SceneObject Thumb(Color skin, Color nail, Material material)
    {
        var tip = new SceneObject("Thumb2").At(0, 0.17f, 0).With(Part(material, Segment(0.066f, 0.14f, skin, nail)));
        return new SceneObject("Thumb1", tip).At(-0.21f, 0.16f, 0.05f).Turned(0, 0, 40)
            .With(Part(material, Segment(0.075f, 0.17f, skin, null)));
    }

    private static MeshMerge Segment(float radius, float length, Color skin, Color? nail)
    {
        var parts = new MeshMerge().Add(Shape.Capsule(radius, length + radius * 1.6f), new Vector3(0, length / 2, 0), skin);
        if (nail is { } colour)
            parts.Add(Shape.Sphere(radius * 0.7f), new Vector3(0, length * 0.75f, -radius * 0.72f), colour, scale: new Vector3(1, 1.2f, 0.4f));
        return parts;
    }

    private static Transform Tip(SceneObject wrist, int finger)
    {
        var joint = wrist;
        foreach (var path in Joints(finger))
            joint = joint.Children.First(child => path.EndsWith("/" + child.Name, StringComparison.Ordinal));
        var tip = new SceneObject("Tip").At(0, FingerShapes[finger - 1].Lengths[^1] + 0.04f, 0);
        joint.Add(tip);
        return tip.Transform;
    }

    private static MeshRenderer Part(Material material, MeshMerge parts) => new() { Mesh = parts.ToMesh(), Material = material };
}
