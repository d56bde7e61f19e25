namespace MiniGames.Engine.Maths;

/// <summary>The run's one seeded source of randomness.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Run.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number between the two, either end included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>True with the given probability.</summary>
    public static bool Chance(float probability) => Value < probability;

    /// <summary>One of the items.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Puts the items in a random order.</summary>
    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            var other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A point of the unit disc.</summary>
    public static Vector2 InDisc() => Angles.Direction(Value * 360) * MathF.Sqrt(Value);

    /// <summary>A direction in space.</summary>
    public static Vector3 OnSphere()
    {
        var z = Range(-1f, 1f);
        return new Vector3(Angles.Direction(Value * 360) * MathF.Sqrt(1 - z * z), z);
    }

    /// <summary>A point of the unit ball.</summary>
    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);
}
