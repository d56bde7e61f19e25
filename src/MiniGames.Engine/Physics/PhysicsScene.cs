namespace MiniGames.Engine.Physics;

/// <summary>
/// Gives the objects below it a world of their own, which the game steps by hand; the run leaves it alone. Its
/// objects neither touch nor see the main world's.
/// </summary>
public sealed class PhysicsScene : Component
{
    /// <summary>Its world, freed with the component; objects made below it belong to it from the start.</summary>
    public PhysicsWorld World => field ??= Run.Current.Own(new PhysicsWorld(interpolates: false));

    /// <summary>Moves an object below this one, keeping its world pose, with its bodies and colliders.</summary>
    public SceneObject Add(SceneObject member)
    {
        member.SetParent(Object);
        foreach (var below in member.Tree())
            PhysicsWorld.Migrate(below);
        return member;
    }

    /// <summary>Advances its world by <paramref name="seconds"/> and raises its contacts.</summary>
    public void Step(float seconds) => World.Step(seconds);

    /// <inheritdoc/>
    protected override void OnDestroyed() => World.Dispose();
}
