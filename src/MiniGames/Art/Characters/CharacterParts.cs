namespace MiniGames.Art.Characters;

/// <summary>The names of a character's joints, which its clips key, and where they sit.</summary>
public static class CharacterParts
{
    /// <summary>The pelvis, above the feet; everything else hangs from it.</summary>
    public const string Hips = "Hips";

    /// <summary>The torso.</summary>
    public const string Body = Hips + "/Body";

    /// <summary>The head, turned at the neck.</summary>
    public const string Head = Body + "/Head";

    /// <summary>The open eyes, scaled flat to blink.</summary>
    public const string LeftEye = Head + "/EyeL", RightEye = Head + "/EyeR";

    /// <summary>The brows, raised in joy and lowered in pain.</summary>
    public const string LeftBrow = Head + "/BrowL", RightBrow = Head + "/BrowR";

    /// <summary>The mouths, of which one shows at a time.</summary>
    public const string Smile = Head + "/Smile", OpenMouth = Head + "/OpenMouth";

    /// <summary>The left arm from the shoulder, the forearm from the elbow and the mitten from the wrist.</summary>
    public const string LeftArm = Body + "/ArmL", LeftForearm = LeftArm + "/ForearmL", LeftHand = LeftForearm + "/HandL";

    /// <summary>The right arm from the shoulder, the forearm from the elbow and the mitten from the wrist.</summary>
    public const string RightArm = Body + "/ArmR", RightForearm = RightArm + "/ForearmR", RightHand = RightForearm + "/HandR";

    /// <summary>The left thigh from the hip, the shin from the knee and the foot from the ankle.</summary>
    public const string LeftLeg = Hips + "/LegL", LeftShin = LeftLeg + "/ShinL", LeftFoot = LeftShin + "/FootL";

    /// <summary>The right thigh from the hip, the shin from the knee and the foot from the ankle.</summary>
    public const string RightLeg = Hips + "/LegR", RightShin = RightLeg + "/ShinR", RightFoot = RightShin + "/FootR";

    /// <summary>The height of the hips above the soles.</summary>
    public const float HipHeight = 0.6f;

    /// <summary>The height of the top of the head above the soles.</summary>
    public const float Height = 1.52f;
}
