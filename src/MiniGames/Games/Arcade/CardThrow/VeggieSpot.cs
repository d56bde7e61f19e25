using MiniGames.Art.Props;

namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// Where a vegetable lies: its kind, its place across the table (x) and along it (z) from the hand's first spot, the
/// height of the crate it sits on (0: a chopping board on the table), and the row it belongs to. The hand steps forward
/// once every vegetable of a row is cut, and each row lies a step further off.
/// </summary>
internal readonly record struct VeggieSpot(Vegetables.Kind Kind, float X, float Z, float Crate = 0, int Row = 0, float Yaw = 0);
