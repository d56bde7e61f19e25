namespace MiniGames.Engine.UI;

/// <summary>Adds the triangles of UI elements to a list, through each element's transform, with the fade and clip in force.</summary>
public sealed class UIPainter
{
    private FlatList? _list;
    private Matrix4x4 _matrix;

    /// <summary>The alpha of the groups above the element being painted.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>The part of the screen that the masks above leave, if any mask does.</summary>
    public Vector4? Clip { get; private set; }

    /// <summary>Logical pixels to one of a painted picture's, so that pictures are painted as finely as the window shows them.</summary>
    public float Magnification { get; private set; } = 1;

    /// <summary>The style for a picture, or plain colour for null, with this element's clip.</summary>
    public FlatStyle Style(Sprite? sprite) => new(sprite, Magnification, Clip: Clip);

    /// <summary>The vertex colour of a tint under the groups' alpha.</summary>
    public uint Tint(Color color) => color.Faded(color.A * Alpha).Pack();

    /// <summary>Adds a rectangle of the element's space with a part of a picture; v runs downwards.</summary>
    public void Quad(in FlatStyle style, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color)
    {
        Quad(style, min, new(max.X, min.Y), max, new(min.X, max.Y),
            new(uvMin.X, uvMax.Y), uvMax, new(uvMax.X, uvMin.Y), uvMin, color);
    }

    /// <summary>Adds a four-cornered shape of the element's space, corners in order around it.</summary>
    public void Quad(in FlatStyle style, Vector2 a, Vector2 b, Vector2 c, Vector2 d,
        Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD, uint color)
    {
        _list!.Quad(style, Vertex(a, uvA, color), Vertex(b, uvB, color), Vertex(c, uvC, color), Vertex(d, uvD, color));
    }

    /// <summary>Adds a triangle of the element's space.</summary>
    public void Triangle(in FlatStyle style, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, uint color) =>
        _list!.Triangle(style, Vertex(a, uvA, color), Vertex(b, uvB, color), Vertex(c, uvC, color));

    internal void Begin(FlatList list, float magnification) => (_list, Magnification, Alpha, Clip) = (list, magnification, 1, null);

    internal void Enter(Matrix4x4 matrix, float alpha, Vector4? clip) => (_matrix, Alpha, Clip) = (matrix, alpha, clip);

    private FlatVertex Vertex(Vector2 point, Vector2 uv, uint color) =>
        new(Vector3.Transform(new Vector3(point, 0), _matrix), uv, color);
}
