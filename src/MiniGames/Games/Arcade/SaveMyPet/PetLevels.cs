using static MiniGames.Games.Arcade.SaveMyPet.Piece;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// The pet levels: one pup and one hive to learn on, then two hives, a pillar, lava, two pups, an island in water,
/// glass that cracks under a pup over spikes, a glass roof, a perch over spikes, three pups, lava between pups, a
/// glass wall, a shelf over lava, three hives, and all of it at once.
/// </summary>
internal static class PetLevels
{
    [Cache]
    public static readonly PetLevel[] All =
    [
        new("Draw a line over the pup to shield it from the bees!",
            [Dog(0.6f), Hive(-2.2f, 4.3f, 4, 1.3f)],
            Guide: Arch(0.6f, Floor, 0.95f, 1.55f)),
        new("Bees from both sides: cover the pup all round!",
            [Dog(0), Hive(-2.5f, 4.4f, 4, 1.2f), Hive(2.5f, 3.7f, 4, 1.4f)]),
        new("The pup is up on a pillar: fit your line on top!",
            [Pillar(-2.8f, -0.4f, -1), Dog(-1.6f, -1), Hive(2.4f, 4.2f, 5, 1)]),
        new("Lava burns! Keep the pup and your line clear of it.",
            [Lava(0.9f, 3.9f), Dog(-0.7f), Hive(2.4f, 4.3f, 5, 1)]),
        new("Two pups: one line must cover them both!",
            [Dog(-0.75f), Dog(0.75f), Hive(0, 4.6f, 6, 0.9f)]),
        new("A little island: bees that dive into the water are gone.",
            [Water(-3.9f, -1.15f), Water(1.15f, 3.9f), Dog(0), Hive(-2.4f, 4.2f, 5, 1), Hive(2.6f, 3.4f, 3, 1.5f)]),
        new("The glass will crack! Catch the pup before the spikes.",
            [SpikePit(-1.15f, 1.15f), Glass(0, Floor - 0.1f, 2.3f, 0.2f), Dog(0)]),
        new("Glass won't stop the bees for long: draw under it!",
            [Pillar(-1.35f, -1.05f, -1.35f), Pillar(1.45f, 1.75f, -1.35f), Glass(0.2f, -1.25f, 3.2f, 0.2f), Dog(0.2f), Hive(0.2f, 4.4f, 6, 0.8f)]),
        new("Spikes below! Keep the pup safe up on its perch.",
            [Pillar(-0.95f, 0.95f, -1.6f), Spikes(-3.9f, -0.95f), Spikes(0.95f, 3.9f), Dog(0, -1.6f), Hive(-2.6f, 4, 4, 1.2f), Hive(2.6f, 4.4f, 4, 1.2f)]),
        new("Three pups: one long line for all of them!",
            [Dog(-1.95f), Dog(0), Dog(1.95f), Hive(-1.2f, 4.5f, 5, 1.1f), Hive(1.3f, 4, 5, 1.1f)]),
        new("Two pups with lava between them: one line for both!",
            [Lava(-1, 1), Dog(-2.1f), Dog(2.1f), Hive(0, 4.4f, 7, 0.8f)]),
        new("A glass wall won't last: shield the pup yourself!",
            [Water(-3.9f, -0.5f), Glass(0.05f, -2, 0.2f, 2), Dog(1.4f), Hive(-2.4f, 3.8f, 6, 0.9f)]),
        new("High above the lava: fit your line on the shelf!",
            [Lava(0, 3.9f), Shelf(0.5f, 3, 0.6f), Dog(1.75f, 0.6f), Hive(-2.4f, 2.6f, 5, 1), Hive(1.7f, 4.8f, 3, 1.6f)]),
        new("Three hives! Mind the spikes between the pups.",
            [SpikePit(-0.9f, 0.9f), Dog(-2), Dog(2), Hive(-2.6f, 4.3f, 4, 1.1f), Hive(0, 4.8f, 4, 1.1f), Hive(2.6f, 3.9f, 4, 1.1f)]),
        new("Lava, water, glass and three hives: save them both!",
            [Lava(-3.9f, -2.3f), Water(2.3f, 3.9f), Pillar(-2.3f, -2.05f, -1.05f), Pillar(2.05f, 2.3f, -1.05f), Glass(0, -0.95f, 4.6f, 0.2f),
                Dog(-1), Dog(1), Hive(-2.8f, 4.2f, 5, 0.9f), Hive(0, 4.6f, 5, 0.9f), Hive(2.8f, 3.8f, 5, 0.9f)]),
    ];

    /// <summary>A half oval from one foot to the other over a dog standing at <paramref name="x"/> on <paramref name="floor"/>.</summary>
    public static Vector2[] Arch(float x, float floor, float half, float rise, int steps = 14)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var angle = MathF.PI * (1 - i / (float)steps);
            points[i] = new Vector2(x + MathF.Cos(angle) * half, floor + 0.12f + MathF.Sin(angle) * (rise - 0.12f));
        }

        return points;
    }

    /// <summary>The pet level a saved number leads to: past the last, the second.</summary>
    public static int IndexOf(int saved) => saved >= All.Length || saved < 0 ? 1 : saved;
}
