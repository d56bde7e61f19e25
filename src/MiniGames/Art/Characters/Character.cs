/*
 * Builds the person as a tree of jointed objects: the hips carry the body and legs, and the body
 * carries the head, arms and elbow hints. Each joint's rigid pieces are merged into one mesh,
 * while the parts of the face that clips move or switch stay separate objects. Once the tree hangs
 * together, the arm joints are looked up by path and wired into the rig. Object names are
 * therefore a contract with the paths in CharacterParts, which the clips use as well.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Characters;

/// <summary>
/// Builds a toy-like person of rigid parts, about 1.5 tall with its soles at its origin and facing +z: a round head
/// with eyes, brows, cheeks and a mouth, a pill-shaped body, mitten hands and chunky shoes. It comes with its
/// <see cref="CharacterRig"/>, which plays the clips of <see cref="CharacterClips"/> and bends the arms to goals.
/// </summary>
public static class Character
{
    private const float HeadRadius = 0.22f;
    /// <summary>
    /// In the head object's own space, whose origin is the neck. OnHead uses only its height, so it
    /// has to stay at x = 0 and z = 0.
    /// </summary>
    private static Vector3 HeadCentre => new(0, 0.2f, 0);

    /// <summary>
    /// A character in the given colours, which walks as <paramref name="walk"/> if given; a game with moves of its own
    /// gives its own <paramref name="animator"/>.
    /// </summary>
    public static SceneObject Build(CharacterLook look, AnimationClip? walk = null, Animator? animator = null)
    {
        // Colours are given piece by piece to the merged meshes, so this one material serves the
        // whole character.
        var material = new Material { Gloss = 0.3f };
        var head = Head(look, material);
        var (leftArm, leftHint) = Arm(look, material, side: -1);
        var (rightArm, rightHint) = Arm(look, material, side: 1);
        // The hints hang from the body rather than from the arms, so they follow its lean but stay
        // put while an arm bends towards its goal.
        var body = new SceneObject("Body", head, leftArm, rightArm, leftHint, rightHint).At(0, 0.02f, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(0.2f, 0.52f), new Vector3(0, 0.22f, 0), look.Shirt, scale: new Vector3(1, 1, 0.82f))
                .Add(Shape.Torus(0.1f, 0.035f, 16, 6), new Vector3(0, 0.46f, 0), look.Shirt.Darker(0.15f))));
        var hips = new SceneObject("Hips", body, Leg(look, material, side: -1), Leg(look, material, side: 1))
            .At(0, CharacterParts.HipHeight, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.RoundedBox(new Vector3(0.4f, 0.18f, 0.3f), 0.08f), new Vector3(0, 0.01f, 0), look.Trousers)));

        var root = new SceneObject("Character", hips);
        // Chain searches by path from the root, so this has to come after the whole tree is
        // joined. A given animator wins outright: walk is then ignored.
        var rig = new CharacterRig
        {
            Animator = animator ?? CharacterClips.Animator(walk),
            LeftArm = Chain(root, CharacterParts.LeftArm, CharacterParts.LeftForearm, CharacterParts.LeftHand, leftHint),
            RightArm = Chain(root, CharacterParts.RightArm, CharacterParts.RightForearm, CharacterParts.RightHand, rightHint),
        };
        return root.With(rig.Animator, rig.LeftArm, rig.RightArm, rig);
    }

    /// <summary>
    /// Eyes, brows and both mouths are children of their own because clips scale the eyes for a
    /// blink, shift the brows and swap the mouths. Everything else on the head never moves against
    /// it and is merged. The open mouth starts hidden, as it shares its place with the smile.
    /// </summary>
    private static SceneObject Head(CharacterLook look, Material material)
    {
        var ink = Palette.Ink;
        var eye = new MeshMerge()
            .Add(Shape.Sphere(0.034f, 6), Vector3.Zero, ink, scale: new Vector3(1, 1.4f, 0.4f))
            .Add(Shape.Sphere(0.011f, 3), new Vector3(0.01f, 0.018f, 0.016f), Color.White)
            .ToMesh();
        var brow = new MeshMerge().Add(Shape.Capsule(0.013f, 0.075f, 2, 8), Vector3.Zero, look.Hair.Darker(0.3f), euler: new Vector3(0, 0, 90)).ToMesh();
        var smile = new MeshMerge()
            .Add(Shape.TorusArc(0.05f, 0.013f, 180, 16, 6), Vector3.Zero, ink, euler: new Vector3(90, 0, 180))
            .ToMesh();
        var open = new MeshMerge()
            .Add(Shape.Sphere(0.045f, 6), Vector3.Zero, Color.Hex(0x8E2A3A), scale: new Vector3(1, 0.85f, 0.45f))
            .Add(Shape.Sphere(0.022f, 4), new Vector3(0, -0.015f, 0.01f), Palette.Pink, scale: new Vector3(1, 0.6f, 0.5f))
            .ToMesh();

        return new SceneObject("Head",
                Feature("EyeL", eye, material, OnHead(-0.078f, 0.215f)),
                Feature("EyeR", eye, material, OnHead(0.078f, 0.215f)),
                Feature("BrowL", brow, material, BrowPosition(-1), tilt: -8),
                Feature("BrowR", brow, material, BrowPosition(1), tilt: 8),
                Feature("Smile", smile, material, OnHead(0, 0.125f)),
                Feature("OpenMouth", open, material, OnHead(0, 0.12f)).Hidden())
            .At(0, 0.47f, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(0.07f, 0.12f, 2, 10), new Vector3(0, 0.02f, 0), look.Skin)
                .Add(Shape.Sphere(HeadRadius, 12), HeadCentre, look.Skin)
                .Add(Shape.Sphere(0.05f, 5), new Vector3(-0.215f, 0.19f, 0), look.Skin, scale: new Vector3(0.5f, 1, 0.8f))
                .Add(Shape.Sphere(0.05f, 5), new Vector3(0.215f, 0.19f, 0), look.Skin, scale: new Vector3(0.5f, 1, 0.8f))
                .Add(Shape.Sphere(0.022f, 4), OnHead(0, 0.17f), look.Skin.Darker(0.08f))
                .Add(Shape.Sphere(0.035f, 5), OnHead(-0.13f, 0.15f, 0.002f), Palette.Pink.Lighter(0.25f), scale: new Vector3(1, 0.7f, 0.35f))
                .Add(Shape.Sphere(0.035f, 5), OnHead(0.13f, 0.15f, 0.002f), Palette.Pink.Lighter(0.25f), scale: new Vector3(1, 0.7f, 0.35f))
                .Add(Shape.Sphere(0.236f, 12), new Vector3(0, 0.255f, -0.025f), look.Hair, scale: new Vector3(1.02f, 0.78f, 1))
                .Add(Shape.Sphere(0.08f, 6), new Vector3(0.05f, 0.43f, 0.02f), look.Hair, euler: new Vector3(0, 0, -30), scale: new Vector3(0.6f, 1, 0.6f))));
    }

    /// <summary>
    /// Side is -1 for left and 1 for right, and mirrors every sideways offset and turn. Each piece
    /// hangs down from its object's origin, which is the joint, so turning the object bends the
    /// limb there. The hand's small capsule takes -side to lie on the side towards the body.
    /// </summary>
    private static (SceneObject Arm, SceneObject Hint) Arm(CharacterLook look, Material material, int side)
    {
        var hand = new SceneObject(side < 0 ? "HandL" : "HandR").At(0, -0.19f, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Sphere(0.075f, 6), new Vector3(0, -0.055f, 0), look.Skin, scale: new Vector3(0.95f, 1.1f, 0.75f))
                .Add(Shape.Capsule(0.026f, 0.08f, 2, 8), new Vector3(-side * 0.035f, -0.035f, 0.045f), look.Skin, euler: new Vector3(-30, 0, side * 35))));
        var forearm = new SceneObject(side < 0 ? "ForearmL" : "ForearmR", hand).At(0, -0.21f, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(0.055f, 0.22f, 3, 12), new Vector3(0, -0.09f, 0), look.Skin)));
        // The turn of 8 degrees outwards matches the arm angles at which the idle clip starts, -8
        // on the left and 8 on the right.
        var arm = new SceneObject(side < 0 ? "ArmL" : "ArmR", forearm).At(side * 0.235f, 0.38f, 0).Turned(0, 0, side * 8)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Sphere(0.078f, 6), Vector3.Zero, look.Shirt)
                .Add(Shape.Capsule(0.068f, 0.25f, 3, 12), new Vector3(0, -0.1f, 0), look.Shirt)));

        // Elbows bend backwards and a little outwards when a hand reaches for a goal.
        var hint = new SceneObject(side < 0 ? "ElbowHintL" : "ElbowHintR").At(side * 0.45f, 0.1f, -0.5f);
        return (arm, hint);
    }

    /// <summary>
    /// The ankle ends up 0.02 + 0.27 + 0.26 = 0.55 below the hips, with the shoe under it. Changing
    /// any of these lengths needs a matching CharacterParts.HipHeight, or the soles leave the
    /// ground.
    /// </summary>
    private static SceneObject Leg(CharacterLook look, Material material, int side)
    {
        // The ankle never bends, so the shoe draws with the shin; the foot stays as a joint to follow.
        var ankle = new Vector3(0, -0.26f, 0);
        var foot = new SceneObject(side < 0 ? "FootL" : "FootR").At(ankle);
        var shin = new SceneObject(side < 0 ? "ShinL" : "ShinR", foot).At(0, -0.27f, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(0.07f, 0.27f, 3, 12), new Vector3(0, -0.12f, 0), look.Trousers)
                .Add(Shape.RoundedBox(new Vector3(0.14f, 0.09f, 0.24f), 0.045f, 3), ankle + new Vector3(0, -0.025f, 0.045f), look.Shoes)
                .Add(Shape.RoundedBox(new Vector3(0.145f, 0.025f, 0.245f), 0.012f, 1), ankle + new Vector3(0, -0.065f, 0.045f), Palette.Snow)));
        return new SceneObject(side < 0 ? "LegL" : "LegR", shin).At(side * 0.105f, -0.02f, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(0.08f, 0.3f, 3, 12), new Vector3(0, -0.12f, 0), look.Trousers)));
    }

    /// <summary>
    /// A weight of 0 leaves the arms to the clips until something raises it.
    /// </summary>
    private static TwoBoneIK Chain(SceneObject root, string upper, string lower, string tip, SceneObject hint) => new()
    {
        Upper = Find(root, upper).Transform,
        Lower = Find(root, lower).Transform,
        Tip = Find(root, tip).Transform,
        HintTarget = hint.Transform,
        Weight = 0,
    };

    /// <summary>
    /// Goes down one level for each name between slashes, looking at direct children only. A name
    /// that matches none makes First throw, so a renamed or moved joint fails while the character
    /// is being built.
    /// </summary>
    private static SceneObject Find(SceneObject root, string path)
    {
        var found = root;
        foreach (var name in path.Split('/'))
            found = found.Children.First(child => child.Name == name);
        return found;
    }

    /// <summary>
    /// Face parts cast no shadow of their own; the head behind them does. The tilt turns a part
    /// about z, in the plane of the face.
    /// </summary>
    private static SceneObject Feature(string name, Mesh mesh, Material material, Vector3 at, float tilt = 0) =>
        new SceneObject(name).At(at).Turned(0, 0, tilt).With(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });

    private static MeshRenderer Part(Material material, MeshMerge parts) => new() { Mesh = parts.ToMesh(), Material = material };

    /// <summary>Where a brow rests on the head, left for a negative side.</summary>
    internal static Vector3 BrowPosition(int side) => OnHead(side * 0.08f, 0.29f);

    /// <summary>A point on the front of the head, at a height above the neck, standing out a little.</summary>
    private static Vector3 OnHead(float x, float y, float lift = 0.004f)
    {
        // Solves the sphere's equation for z, with the radius enlarged by the lift so that
        // features don't sink into the skin. For the smile at (0, 0.125), dy is -0.075 and r is
        // 0.224, so z is about 0.211. A point beyond the head's outline would need the root of a
        // negative number; the floor of 0 puts it at z = 0 instead of NaN.
        var (dy, r) = (y - HeadCentre.Y, HeadRadius + lift);
        return new Vector3(x, y, MathF.Sqrt(MathF.Max(r * r - x * x - dy * dy, 0)));
    }
}
