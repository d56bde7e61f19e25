/*
 * Builds ready-made objects for the physics tests and records the contacts they hear. Each builder
 * places the object and gives it its collider before adding it to the static Scene, so a test
 * opens its host first. Objects without a body come back as SceneObject, while balls and crates
 * come back as their Rigidbody, whose Object leads to the rest. Listen attaches a Recorder, whose
 * lists fill as the host steps.
 */
namespace MiniGames.Tests.Physics;

/// <summary>Small scenes for the physics tests.</summary>
internal static class Props
{
    /// <summary>
    /// The height is that of the top surface: the slab is 1 thick and its centre sits 0.5 lower, so
    /// height 0 spans -1 to 0.
    /// </summary>
    public static SceneObject Floor(float height = 0, PhysicsMaterial? material = null) =>
        Block("floor", new(0, height - 0.5f, 0), new(40, 1, 40), material);

    public static SceneObject Block(string name, Vector3 at, Vector3 size, PhysicsMaterial? material = null)
    {
        var block = new SceneObject(name);
        block.Transform.Position = at;
        block.Add(new BoxCollider { Size = size, Material = material ?? PhysicsMaterial.Default });
        return Scene.Add(block);
    }

    public static SceneObject Trigger(string name, Vector3 at, Vector3 size)
    {
        var trigger = Block(name, at, size);
        // The block is already in the scene here, so the collider becomes a trigger after it was
        // added.
        trigger.Get<BoxCollider>().IsTrigger = true;
        return trigger;
    }

    /// <summary>
    /// The default name matters: contact tests look for it in lines such as "enter ball".
    /// </summary>
    public static Rigidbody Ball(Vector3 at, float radius = 0.25f, PhysicsMaterial? material = null, string name = "ball")
    {
        var ball = new SceneObject(name);
        ball.Transform.Position = at;
        ball.Add(new SphereCollider { Radius = radius, Material = material ?? PhysicsMaterial.Default });
        var body = ball.Add(new Rigidbody());
        Scene.Add(ball);
        return body;
    }

    public static Rigidbody Crate(Vector3 at, float size = 1)
    {
        var crate = new SceneObject("crate");
        crate.Transform.Position = at;
        crate.Add(new BoxCollider { Size = new(size) });
        var body = crate.Add(new Rigidbody());
        Scene.Add(crate);
        return body;
    }

    public static Recorder Listen(this SceneObject listener) => listener.Add(new Recorder());
}

/// <summary>Writes down every contact its object hears, as "enter floor", "stay floor", "exit floor".</summary>
internal sealed class Recorder : Behaviour, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerStay,
    ITriggerExit
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Only collisions are added here, so indices match those of Heard only while no trigger event
    /// has been heard.
    /// </summary>
    public List<Collision> Collisions { get; } = [];

    /// <summary>
    /// Matches by prefix: "enter" counts enters of every object, "enter ball" only those whose name
    /// begins with ball.
    /// </summary>
    public int Count(string moment) => Heard.FindAll(line => line.StartsWith(moment, StringComparison.Ordinal)).Count;

    /// <summary>What it heard with runs of stays folded into one.</summary>
    public List<string> Story()
    {
        List<string> story = [];
        foreach (var line in Heard)
        {
            // Only a stay equal to the line just before it is dropped. Enter, stay, stay, exit
            // becomes three lines, but stays of two objects that alternate are all kept.
            if (story.Count == 0 || story[^1] != line || !line.StartsWith("stay", StringComparison.Ordinal))
                story.Add(line);
        }

        return story;
    }

    public void OnCollisionEnter(Collision collision) => Note("enter", collision);

    public void OnCollisionStay(Collision collision) => Note("stay", collision);

    public void OnCollisionExit(Collision collision) => Note("exit", collision);

    public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Object.Name}");

    public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Object.Name}");

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object.Name}");

    private void Note(string moment, Collision collision)
    {
        Heard.Add($"{moment} {collision.Object.Name}");
        Collisions.Add(collision);
    }
}
