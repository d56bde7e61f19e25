/*
 * Supplies the level data of the lob game as one ordered array of immutable records. PingPongGame
 * turns each entry into a deferred call of PingPongTemplate.Build, so array order is level order
 * in the game definition. Positions are world coordinates, and in a Vector2 the second number is
 * depth z.
 */
using static MiniGames.Games.Arcade.PingPong.InputDirection;

namespace MiniGames.Games.Arcade.PingPong;

/// <summary>The levels: a straight lob that teaches, then one new thing at a time.</summary>
internal static class PingPongLevels
{
    /// <summary>
    /// Taken from the table prop, so things standing on the table follow its height; baskets with a
    /// literal y do not.
    /// </summary>
    private const float Top = Art.Props.TableTennis.Height;
    private const string DragAndLet = "Drag to aim, let go to lob it in the basket!";

    /// <summary>
    /// Vertical input never changes the marker's x and Horizontal never its z, so the start marker
    /// must already hold the right value on the locked axis.
    /// </summary>
    [Cache]
    public static readonly PingPongLevel[] All =
    [
        new(DragAndLet, Vertical, new(0, 0, -0.6f, 1.25f), new(0, -0.2f), 0.9f,
            new(new(0, Top, 0.75f), Radius: 0.27f), HelpSpot: new(0, 0.72f)) { HasHelp = false },
        new("Slide across to line it up!", Horizontal, new(-0.65f, 0.65f, 0.86f, 1.72f), new(-0.45f, 0.86f), 0.8f,
            new(new(0.42f, Top, 0.72f)), HelpSpot: new(0.31f, 0.86f)),
        new(DragAndLet, Both, new(-0.65f, 0.65f, -0.6f, 1.25f), new(0.3f, -0.2f), 0.9f,
            new(new(-0.38f, Top, 1.0f)), HelpSpot: new(-0.41f, 1.04f)),
        new("Lob it over the books!", Both, new(-0.65f, 0.65f, -0.6f, 1.25f), new(-0.3f, -0.2f), 1.15f,
            new(new(0.15f, Top, 1.15f)), HelpSpot: new(0.15f, 0.36f))
        {
            Obstacles = [new(ObstacleKind.Books, new(0.1f, Top, 0.2f), Size: 3), new(ObstacleKind.Cup, new(-0.35f, Top, 0.65f))],
        },
        new("Bounce it off the table into the basket!", Vertical, new(0, 0, -0.6f, 1.3f), new(0, 0), 0.8f,
            new(new(0, 0.5f, 2.05f), Radius: 0.28f), HelpSpot: new(0, 0.2f)),
        new("The farther you aim, the higher it flies!", Both, new(-0.65f, 0.65f, 0.15f, 1.3f), new(0.3f, 0.4f), 1,
            new(new(-0.3f, Top + 0.36f, 1.0f)), HelpSpot: new(-0.45f, 1.19f))
        {
            // The controller replaces the height of 1 with depth / (MaxZ / 2): with MaxZ 1.3,
            // depth 0.4 gives about 0.62 and 1.3 gives 2. A MinZ above zero keeps the arc's height
            // positive.
            VariableHeight = true,
            Obstacles = [new(ObstacleKind.Books, new(-0.3f, Top, 1.0f), Size: 4)],
        },
        new("Wait for the bat to slide away!", Both, new(-0.65f, 0.65f, -0.6f, 1.25f), new(0, -0.2f), 0.75f,
            new(new(0, Top, 1.0f)), HelpSpot: new(0.07f, 0.24f))
        {
            Obstacles = [new(ObstacleKind.SlidingBat, new(0, Top, 0.25f), Size: 2.2f, Sway: 0.55f, Seconds: 1.3f)],
        },
        new("Land on the springboard!", Vertical, new(0, 0, -0.6f, 1.25f), new(0, 0.4f), 0.9f,
            new(new(0, 1.0f, 2.15f)), HelpSpot: new(0, -0.25f))
        {
            // OnFixPath ignores the ball with fewer than three hops. The first two end above the
            // cups; the last, at y 1.12, ends inside the basket, which spans 1.0 to 1.22.
            PalmThrow = true,
            HasHelp = false,
            Springboard = new(0, -0.25f),
            Hops = [new(0, Top + 0.26f, 0.3f), new(0, Top + 0.26f, 0.85f), new(0, 1.12f, 2.15f)],
            Obstacles = [new(ObstacleKind.Cup, new(0, Top, 0.3f)), new(ObstacleKind.Cup, new(0, Top, 0.85f)), new(ObstacleKind.Books, new(0, Top, 1.2f), Size: 5)],
        },
        new("Bounce it past the cups!", Both, new(-0.65f, 0.65f, -0.6f, 1.3f), new(-0.3f, 0), 0.85f,
            new(new(0.35f, 0.5f, 2.05f), Radius: 0.28f), HelpSpot: new(0.23f, 0.72f))
        {
            // The basket's z of 2.05 lies beyond the marker's limit of 1.3, so only a bounce
            // reaches it.
            PalmThrow = true,
            Obstacles = [new(ObstacleKind.Cup, new(-0.1f, Top, 0.9f)), new(ObstacleKind.Cup, new(0.45f, Top, 0.35f)), new(ObstacleKind.Books, new(-0.45f, Top, 1.1f), Size: 3)],
        },
    ];
}
