namespace MiniGames.Games.Arcade.Runner;

/// <summary>What a gate pair acts on: the runner that passes it.</summary>
public interface IGateRunner
{
    /// <summary>The runner's moving root; its world x picks the side it passes.</summary>
    Transform Runner { get; }

    /// <summary>The value that the gates work on.</summary>
    int Value { get; }

    /// <summary>Takes the value that a gate worked out.</summary>
    void TakeValue(int value);

    /// <summary>Takes the card of a swap gate, a better one if <paramref name="isGood"/>.</summary>
    void TakeCard(int tier, bool isGood);
}
