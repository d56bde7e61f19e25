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

    /// <summary>The name of a joint of a finger, numbered from the top finger (0), and of a segment from the knuckle (0).</summary>
    public static string FingerJoint(int finger, int segment) => $"Finger{finger}-{segment}";

    private static (Animator Arm, Transform Hand, Transform Palm) Arm(SceneObject root, CharacterLook look, Material material, int side)
    {
        var suffix = side < 0 ? "L" : "R";
        var palm = new SceneObject("Palm" + suffix).At(new Vector3(-side * 0.045f, 0, 0.13f) * GloveScale);
        var glove = new SceneObject("Glove").Scaled(GloveScale)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Torus(0.085f, 0.035f), new Vector3(0, 0, -0.02f), Palette.Snow, euler: new Vector3(90, 0, 0))
                .Add(Shape.RoundedBox(new Vector3(0.11f, 0.2f, 0.19f), 0.05f), new Vector3(0, 0, 0.08f), look.Skin)));
        for (var finger = 0; finger < FingerHeights.Length; finger++)
            glove.Add(Finger(finger, look.Skin, material));
        glove.Add(new SceneObject("Thumb").At(-side * 0.02f, 0.09f, 0.06f).Turned(40, 0, 0)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(0.034f, 0.13f), new Vector3(0, 0.04f, 0), look.Skin))));
        var hand = new SceneObject("Hand" + suffix, glove, palm).At(0, 0, ArmLength);

        var shoulder = new SceneObject("Arm" + suffix, hand)
            .At(side * ShoulderOut, ShoulderHeight, 0)
            .Turned(-Lift, side * Spread, 0)
            .With(Part(material, new MeshMerge().Add(Shape.Sphere(0.085f), Vector3.Zero, look.Shirt)));
        var sleeve = new SceneObject("Sleeve" + suffix)
            .With(
                Part(material, new MeshMerge().Add(Shape.Cylinder(0.062f, 1), new Vector3(0, 0.5f, 0), look.Shirt)),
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

    private static SceneObject Finger(int finger, Color skin, Material material)
    {
        var radius = finger == 1 ? 0.032f : 0.029f;
        var tip = new SceneObject(FingerJoint(finger, 1)).At(0, 0, 0.075f)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(radius * 0.95f, 0.1f), new Vector3(0, 0, 0.03f), skin, euler: new Vector3(90, 0, 0))));
        return new SceneObject(FingerJoint(finger, 0), tip).At(0, FingerHeights[finger], 0.16f)
            .With(Part(material, new MeshMerge()
                .Add(Shape.Capsule(radius, 0.11f), new Vector3(0, 0, 0.03f), skin, euler: new Vector3(90, 0, 0))));
    }

    /// <summary>A held pose of a glove: each finger segment turned in towards the palm by <paramref name="curl"/>.</summary>
    private static AnimationClip Posed(string name, string hand, int side, float curl, Vector3 thumb)
    {
        var clip = new AnimationClip(name, 0.1f);
        for (var finger = 0; finger < FingerHeights.Length; finger++)
        {
            var knuckle = $"{hand}/Glove/{FingerJoint(finger, 0)}";
            clip.Euler(knuckle, (0, new Vector3(0, -side * curl, 0)))
                .Euler($"{knuckle}/{FingerJoint(finger, 1)}", (0, new Vector3(0, -side * curl, 0)));
        }

        return clip.Euler($"{hand}/Glove/Thumb", (0, thumb));
    }

    private static MeshRenderer Part(Material material, MeshMerge parts) => new() { Mesh = parts.ToMesh(), Material = material };
}
