
namespace MiniGames.Tests.Physics2D;

/// <summary>A headless run with small words for building 2D scenes.</summary>
internal sealed class World2DFixture : HeadlessHost
{
    /// <summary>An object in the scene at a point of the x/y plane, with its parts.</summary>
    public static SceneObject Place(string name, Vector2 at, params Component[] parts)
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = at.WithZ();
        foreach (var part in parts)
            thing.Add(part);
        return Scene.Add(thing);
    }

    /// <summary>A body-less box: a floor, a wall, a shelf.</summary>
    public static SceneObject Block(string name, Vector2 at, Vector2 size) => Place(name, at, new BoxCollider2D { Size = size });

    /// <summary>A dynamic ball, returning its body.</summary>
    public static Rigidbody2D Ball(string name, Vector2 at, float radius = 0.25f, float mass = 1)
    {
        var body = new Rigidbody2D { Mass = mass };
        Place(name, at, body, new CircleCollider2D { Radius = radius });
        return body;
    }
}

/// <summary>Pushes a body with a steady force in every physics step.</summary>
internal sealed class Pusher : Behaviour
{
    public required Rigidbody2D Body { get; init; }

    public required Vector2 Force { get; init; }

    protected override void OnPhysicsStep() => Body.AddForce(Force);
}

/// <summary>Writes down what its object hears, a run of stays as one line.</summary>
internal sealed class Listener : Behaviour, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D, ICollisionEnter2D, ICollisionExit2D
{
    public List<string> Heard { get; } = [];

    public void OnTriggerEnter2D(Collider2D other) => Heard.Add($"enter {other.Object.Name}");

    public void OnTriggerStay2D(Collider2D other)
    {
        if (Heard is not [.., var last] || last != $"stay {other.Object.Name}")
            Heard.Add($"stay {other.Object.Name}");
    }

    public void OnTriggerExit2D(Collider2D other) => Heard.Add($"exit {other.Object.Name}");

    // Adding zero turns a negative zero into a plain one.
    public void OnCollisionEnter2D(Collision2D collision) =>
        Heard.Add($"hit {collision.OtherObject.Name} {collision.Normal.X + 0:0.#} {collision.Normal.Y + 0:0.#}");

    public void OnCollisionExit2D(Collision2D collision) => Heard.Add($"part {collision.OtherObject.Name}");
}
