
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
