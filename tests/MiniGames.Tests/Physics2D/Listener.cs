namespace MiniGames.Tests.Physics2D;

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
