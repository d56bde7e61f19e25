/*
 * Looks up a template function by path, builds a level from it one frame later and hangs it under
 * the caller's parent, answering null when the template or its level component is missing.
 */
namespace MiniGames.Core.Levels;

/// <summary>Makes levels from the templates registered under resource paths.</summary>
public sealed class ResourcesLevelLoader : ILevelLoader
{
    /// <inheritdoc/>
    public async Task<Level?> LoadLevelAsync(string path, Transform parent)
    {
        if (Resources.Find<SceneObject>(path) is not { } template)
        {
            Log.Error("Level prefab not found at path: " + path);
            return null;
        }

        // A missing template has already returned without waiting; the parent is used only after
        // this frame, so it must outlive the wait.
        await FrameLoop.NextFrame();
        var instance = template();
        if (instance.Find<Level>() is not { } level)
        {
            Log.Error("Level prefab not found at path: " + path);
            return null;
        }

        // Overwrites any placement the template gave its root, so the level takes its position,
        // rotation and scale from the parent alone.
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        instance.Transform.LocalScale = Vector3.One;
        parent.Object.Add(instance);
        return level;
    }

    /// <inheritdoc/>
    public void UnloadLevel(Level? levelInstance) => levelInstance?.Object.Destroy();
}
