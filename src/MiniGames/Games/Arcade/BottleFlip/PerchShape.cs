using MiniGames.Art.Shapes;

namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>
/// How a kind of furniture looks and stands: its top's height and width, its parts, and the boxes that the bottle
/// meets, each with the tag that names its sound.
/// </summary>
internal sealed record PerchShape(float Top, float Width, MeshMerge Look, (Vector3 Size, Vector3 Centre, string Tag)[] Blocks);
