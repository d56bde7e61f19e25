namespace MiniGames.Face;

/// <summary>The detector's category name of each blendshape, made once so that looking one up allocates nothing.</summary>
public static class BlendshapeNames
{
    [Cache]
    private static readonly string[] Names = Enum.GetNames<BlendshapeName>();

    /// <summary>The category name of a blendshape; <see cref="BlendshapeName.None"/> is a name no detector reports.</summary>
    public static string Of(BlendshapeName name) => name == BlendshapeName.None ? "\0None" : Names[(int)name];
}
