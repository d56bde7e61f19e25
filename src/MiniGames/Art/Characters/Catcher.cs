using MiniGames.Art.Shapes;

namespace MiniGames.Art.Characters;

/// <summary>
/// Builds a <see cref="Character"/> with long rubbery arms for catching things that fall in front of it. It faces +z,
/// so a camera behind it sees its left hand on the left. Each arm turns at the shoulder and carries a big glove of a
/// thumb and three fingers, with its palm turned inwards, that closes on the arm animator's
/// <see cref="CatcherRig.Grab"/>. The arms ride on the body, so they hop along when it cheers. The rig is on the root.
/// </summary>
public static class Catcher
{
    /// <summary>From the shoulder joint to the wrist along the arm's forward, at rest.</summary>
    public const float ArmLength = 0.55f;

    /// <summary>How far the arms lift forwards at rest, in degrees.</summary>
    public const float Lift = 30;

    /// <summary>How far each arm turns out from straight ahead at rest, in degrees.</summary>
    public const float Spread = 22;

    // Where the shoulders sit on the body, which stands on the hips a little above them.
    private const float ShoulderHeight = 0.38f;
    private const float ShoulderOut = 0.24f;
    private const float OpenCurl = 12;
    private const float ClosedCurl = 88;
    private const float Fade = 0.06f;

    // The glove is drawn at a person's size and then blown up, as cartoon hands are.
    private const float GloveScale = 1.35f;

    [Cache]
    private static readonly float[] FingerHeights = [0.06f, 0, -0.06f];

    /// <summary>A catcher in the given colours.</summary>
    public static SceneObject Build(CharacterLook look)
    {
        var root = Character.Build(look).Named("Catcher");
        var body = root.Get<CharacterRig>();
        body.LeftArm.Upper.Object.Active = false;
        body.RightArm.Upper.Object.Active = false;

        // The shoulder balls turn about their own centres, so they can draw with the body.
        var trunk = root.Child("Body").Get<MeshRenderer>();
        var shoulders = new MeshMerge().Add(trunk.Mesh, Vector3.Zero, Color.White);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            shoulders.Add(Shape.Sphere(0.085f, 6), Shoulder(side), look.Shirt);
        trunk.Mesh = shoulders.ToMesh();

        var material = new Material { Gloss = 0.35f };
        var (leftArm, leftHand, leftPalm) = Arm(root, look, material, side: -1);
        var (rightArm, rightHand, rightPalm) = Arm(root, look, material, side: 1);
        return root.With(new CatcherRig
        {
            LeftArm = leftArm,
            RightArm = rightArm,
            LeftHand = leftHand,
            RightHand = rightHand,
            LeftPalm = leftPalm,
            RightPalm = rightPalm,
            Body = body,
        });
    }

    /// <summary>
    /// The name of a joint of the fingers, by segment from the knuckles (0). The three fingers curl as one, so each
    /// joint carries a segment of every finger, the top finger at <see cref="FingerHeight"/> 0.
    /// </summary>
    public static string FingerJoint(int segment) => $"Fingers-{segment}";

    /// <summary>How far above the joints of the fingers a finger lies, numbered from the top finger (0).</summary>
    public static float FingerHeight(int finger) => FingerHeights[finger];

    private static (Animator Arm, Transform Hand, Transform Palm) Arm(SceneObject root, CharacterLook look, Material material, int side)
    {
        var suffix = side < 0 ? "L" : "R";
        var palm = new SceneObject("Palm" + suffix).At(new Vector3(-side * 0.045f, 0, 0.13f) * GloveScale);
        var glove = new SceneObject("Glove").Scaled(GloveScale)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Torus(0.085f, 0.035f, 20, 8), new Vector3(0, 0, -0.02f), Palette.Snow, euler: new Vector3(90, 0, 0))
                .Add(Shape.RoundedBox(new Vector3(0.11f, 0.2f, 0.19f), 0.05f), new Vector3(0, 0, 0.08f), look.Skin)));
        glove.Add(Fingers(look.Skin, material));
        glove.Add(new SceneObject("Thumb").At(-side * 0.02f, 0.09f, 0.06f).Turned(40, 0, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(0.034f, 0.13f, 2, 8), new Vector3(0, 0.04f, 0), look.Skin), casts: false)));
        var hand = new SceneObject("Hand" + suffix, glove, palm).At(0, 0, ArmLength);

        var shoulder = new SceneObject("Arm" + suffix, hand)
            .At(Shoulder(side))
            .Turned(-Lift, side * Spread, 0);
        var sleeve = new SceneObject("Sleeve" + suffix)
            .With(
                Part(material, new MeshMerge().Add(Shape.Cylinder(0.062f, 1, 12), new Vector3(0, 0.5f, 0), look.Shirt)),
                new ArmStretch { From = shoulder.Transform, To = hand.Transform });
        root.Child("Body").Add(shoulder);
        root.Add(sleeve);

        var animator = new Animator()
            .State("Open", Posed("Open", hand.Name, side, OpenCurl, thumb: new Vector3(40, 0, 0)))
            .State("Closed", Posed("Closed", hand.Name, side, ClosedCurl, thumb: new Vector3(80, 0, side * 35)))
            .Transition("Open", "Closed", [Condition.If(CatcherRig.Grab)], Fade)
            .Transition("Closed", "Open", [Condition.IfNot(CatcherRig.Grab)], Fade);
        shoulder.Add(animator);
        return (animator, hand.Transform, palm.Transform);
    }

    private static Vector3 Shoulder(int side) => new(side * ShoulderOut, ShoulderHeight, 0);

    /// <summary>
    /// The three fingers, jointed at the knuckles and halfway along. They curl about the joints' up, which turns
    /// each finger alike whatever its height, so a joint carries that segment of all three. The shadow of the
    /// glove is enough without theirs.
    /// </summary>
    private static SceneObject Fingers(Color skin, Material material)
    {
        var (knuckles, tips) = (new MeshMerge(), new MeshMerge());
        for (var finger = 0; finger < FingerHeights.Length; finger++)
        {
            var (radius, height) = (finger == 1 ? 0.032f : 0.029f, FingerHeights[finger]);
            knuckles.Add(Shape.Capsule(radius, 0.11f, 2, 8), new Vector3(0, height, 0.03f), skin, euler: new Vector3(90, 0, 0));
            tips.Add(Shape.Capsule(radius * 0.95f, 0.1f, 2, 8), new Vector3(0, height, 0.03f), skin, euler: new Vector3(90, 0, 0));
        }

        var tip = new SceneObject(FingerJoint(1)).At(0, 0, 0.075f).With(Part(material, tips, casts: false));
        return new SceneObject(FingerJoint(0), tip).At(0, 0, 0.16f).With(Part(material, knuckles, casts: false));
    }

    /// <summary>A held pose of a glove: each finger segment turned in towards the palm by <paramref name="curl"/>.</summary>
    private static AnimationClip Posed(string name, string hand, int side, float curl, Vector3 thumb)
    {
        var knuckles = $"{hand}/Glove/{FingerJoint(0)}";
        return new AnimationClip(name, 0.1f)
            .Euler(knuckles, (0, new Vector3(0, -side * curl, 0)))
            .Euler($"{knuckles}/{FingerJoint(1)}", (0, new Vector3(0, -side * curl, 0)))
            .Euler($"{hand}/Glove/Thumb", (0, thumb));
    }

    private static MeshRenderer Part(Material material, MeshMerge parts, bool casts = true) =>
        new() { Mesh = parts.ToMesh(), Material = material, CastsShadow = casts };
}
