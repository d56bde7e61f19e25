namespace MiniGames.Games.Arcade.SlingShot;

/// <summary>
/// The levels: one close balloon that teaches, then two in a row, high ones, a long low shot, a flipped sling,
/// longer arcs, and the flipped sling with a long arc.
/// </summary>
internal static class SlingShotLevels
{
    [Cache]
    public static readonly SlingShotLevel[] All =
    [
        new("Hold to draw the sling, slide down to aim up, let go!", -0.12f, [0.45f], Offset: 0),
        new("Pop both balloons with one stone!", -0.18f, [0.3f, 0.6f]),
        new("Aim high for the balloons up top!", -0.36f, [0.5f, 0.8f]),
        new("A long, low shot!", -0.06f, [0.45f, 0.7f]),
        new("The sling is flipped: slide up to aim up!", 0.22f, [0.35f, 0.7f], Reverse: true),
        new("Three in an arc!", -0.28f, [0.3f, 0.6f, 0.95f]),
        new("Four in a row, one stone!", -0.2f, [0.25f, 0.45f, 0.65f, 0.85f]),
        new("Flipped again: over the top and down!", 0.34f, [0.35f, 0.7f, 1.05f], Reverse: true),
        new("Five balloons, one shot!", -0.3f, [0.25f, 0.5f, 0.75f, 1.0f, 1.2f]),
    ];
}
