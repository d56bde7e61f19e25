using static MiniGames.Art.Props.Vegetables.Kind;

namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// The levels: one big tomato that teaches, then a few vegetables across the table, two in a line that one card cuts
/// together, rows further off that the hand steps up to, vegetables raised on crates with a missed card flying level at
/// a set height, small ones far off where that height is picked afresh, and a long table of everything.
/// </summary>
internal static class CardLevels
{
    public const string Swipe = "Swipe up at a vegetable to throw the card!";

    [Cache]
    public static readonly CardLevel[] All =
    [
        new(Swipe, [new(Tomato, 0, 1.6f)], Reach: 0.2f),
        new("Cut every vegetable: one card each!", [new(Carrot, -0.45f, 1.9f, Yaw: 15), new(Tomato, 0.4f, 2.3f)], Reach: 0.16f),
        new("A card that cuts nothing costs a heart!", [new(Cucumber, -0.5f, 2.2f, Yaw: -10), new(Pumpkin, 0.1f, 2.9f), new(Carrot, 0.45f, 2.3f, Yaw: 20)], Reach: 0.13f),
        new("Line them up: one card can cut two!", [new(Tomato, 0, 1.7f), new(Pumpkin, 0, 2.5f), new(Aubergine, 0.6f, 2.9f, Yaw: 25)], Reach: 0.12f),
        new("Clear the near ones, then step up!",
            [new(Carrot, -0.4f, 1.8f, Yaw: -15), new(Tomato, 0.35f, 2.2f), new(Cucumber, -0.3f, 1.9f, Row: 1, Yaw: 10), new(Pumpkin, 0.45f, 2.4f, Row: 1)],
            Reach: 0.12f),
        new("Some sit up high on crates!",
            [new(Carrot, -0.1f, 1.7f, Yaw: 5), new(Aubergine, -0.55f, 2.3f, Crate: 0.35f, Yaw: -20), new(Tomato, 0.05f, 2.8f, Crate: 0.55f), new(Cucumber, 0.5f, 2.4f, Yaw: 15)],
            Reach: 0.1f, HardHeight: 1.2f, FixedHeight: true),
        new("Small and far off: aim true!",
            [new(Tomato, -0.6f, 3.2f), new(Carrot, 0.2f, 3.6f, Yaw: -30), new(Aubergine, 0.6f, 2.9f, Crate: 0.3f, Yaw: 10), new(Tomato, -0.15f, 2.2f), new(Cucumber, -0.55f, 1.8f, Yaw: 25)],
            Reach: 0.08f, FixedHeight: true, MinHeight: 1.0f, MaxHeight: 1.45f),
        new("Three tables' worth: step up twice!",
            [
                new(Tomato, -0.35f, 1.8f), new(Carrot, 0.4f, 2.0f, Yaw: 15),
                new(Pumpkin, -0.4f, 2.2f, Row: 1), new(Cucumber, 0.4f, 2.4f, Row: 1, Yaw: -20),
                new(Aubergine, 0, 2.0f, Crate: 0.4f, Row: 2), new(Tomato, 0.55f, 2.5f, Row: 2),
            ],
            Reach: 0.09f),
        new("The whole harvest!",
            [
                new(Carrot, -0.45f, 1.7f, Yaw: -10), new(Tomato, 0, 1.9f), new(Pumpkin, 0, 2.75f), new(Cucumber, 0.6f, 2.3f, Crate: 0.3f, Yaw: 20),
                new(Aubergine, -0.5f, 2.0f, Row: 1, Yaw: 15), new(Tomato, 0.2f, 2.6f, Crate: 0.5f, Row: 1), new(Carrot, 0.45f, 2.3f, Row: 1, Yaw: -25),
            ],
            Reach: 0.08f),
    ];
}
