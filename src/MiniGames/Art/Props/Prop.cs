using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Makes the object of a prop from its merged fixed parts.</summary>
internal static class Prop
{
    public static SceneObject Of(string name, MeshMerge parts, params ReadOnlySpan<SceneObject> children)
    {
        var prop = new SceneObject(name, children);
        prop.Add(new MeshRenderer { Mesh = parts.ToMesh() });
        return prop;
    }
}
