using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>The board's tray and its cells, made as one piece once the board knows its size.</summary>
public sealed class BoardLook : Behaviour
{
    /// <summary>How far the tray's rim reaches past the cells.</summary>
    public const float Rim = 0.22f;

    /// <summary>How thick the tray is.</summary>
    public const float Depth = 0.22f;

    /// <summary>The board it dresses.</summary>
    public required Base.Board Board { get; init; }

    /// <summary>The tray's renderer.</summary>
    public required MeshRenderer Renderer { get; init; }

    /// <summary>The tray's colour.</summary>
    public static Color Tray => Palette.Ink.Lighter(0.12f);

    /// <summary>A cell's colour.</summary>
    public static Color Well => Palette.Ink.Lighter(0.2f);

    protected override void OnStart()
    {
        var (size, tile) = (Board.Width, Board.TileSize);
        var tray = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(size + 2 * Rim, size + 2 * Rim, Depth), 0.12f, 3), new Vector3(0, 0, Depth / 2), Tray);
        var well = Shape.RoundedBox(new Vector3(tile, tile, 0.06f), tile * 0.14f, 2);
        foreach (var cell in Board.Tiles)
        {
            var at = cell.Transform.LocalPosition;
            tray.Add(well, new Vector3(at.X, at.Y, 0.015f), Well);
        }

        Renderer.Mesh = tray.ToMesh();
    }
}
