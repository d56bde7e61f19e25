namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>One line of the figure: its record, its drawn tube and its two dots, and how often it has been traced.</summary>
public sealed class WaysUI : Behaviour
{
    /// <summary>The colour of a line drawn once, before it is traced.</summary>
    public static readonly Color Untraced = new(0.886f, 0.886f, 0.886f, 1);

    /// <summary>The colour of a line drawn more than once, before it is traced.</summary>
    public static readonly Color MultipleUntraced = new(1, 0, 0, 0.6f);

    private const float TraceAlpha = 0.2f;

    private Ways _way = new();

    /// <summary>The renderers of the drawn line: one tube, or two side by side for a line traced more than once.</summary>
    public List<MeshRenderer> Line { get; } = [];

    /// <summary>The start dot.</summary>
    public required SceneObject Dot1 { get; init; }

    /// <summary>The end dot.</summary>
    public required SceneObject Dot2 { get; init; }

    /// <summary>Makes the tube of a line of a length, lying along +y from its middle.</summary>
    public required Func<float, bool, SceneObject> Tube { get; init; }

    /// <summary>Traced as often as it must be.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>Times traced.</summary>
    public int ConnectTime { get; private set; }

    /// <summary>The colour the line shows now.</summary>
    public Color Colour { get; private set; } = Untraced;

    /// <summary>Sets its record.</summary>
    public void SetWayModel(Ways pWays) => _way = pWays;

    /// <summary>Its record.</summary>
    public Ways GetWayModel() => _way;

    /// <summary>The world position of its start dot (0) or its end dot (1).</summary>
    public Vector3 ChildPos(int indexChild) => (indexChild == 0 ? Dot1 : Dot2).Transform.Position;

    /// <summary>Whether the line may be followed towards the dot of that index.</summary>
    public bool StartingToEnd(int indexOfTarget) => indexOfTarget != 0 || !_way.IsOneWay;

    /// <summary>Puts the dots on their grid points and draws the line between them, untraced.</summary>
    public void Draw(Theme theme)
    {
        ConnectTime = 0;
        IsConnected = false;
        var grid = GridManager.GetGridManger();
        var (from, to) = (grid.GetPosForGrid(_way.StartingGridPosition), grid.GetPosForGrid(_way.EndGridPositon));
        Dot1.Transform.Position = from;
        Dot2.Transform.Position = to;
        foreach (var dot in (ReadOnlySpan<SceneObject>)[Dot1, Dot2])
        {
            foreach (var renderer in dot.AllBelow<MeshRenderer>())
            {
                if (renderer.Object.Tag == "Tinted")
                    renderer.Color = theme.DotColor;
            }
        }

        var tube = Tube(Vector3.Distance(from, to), _way.IsMultiple);
        tube.Transform.Position = (from + to) / 2;
        tube.Transform.Euler = new(0, 0, Angles.Of(to.XY() - from.XY()) - 90);
        Object.Add(tube);
        Line.AddRange(tube.AllBelow<MeshRenderer>());
        Paint(_way.IsMultiple ? MultipleUntraced : Untraced);
    }

    /// <summary>Whether one of its dots is this object.</summary>
    public bool Owns(SceneObject dot) => dot == Dot1 || dot == Dot2;

    /// <summary>
    /// A stroke starts at one of its dots: unless the line is done, the dots it may be followed to join the stroke's
    /// targets.
    /// </summary>
    public void ChildCount(SceneObject touched, PathReader reader)
    {
        if (IsConnected || !reader.IsLineStarted)
            return;
        if (touched != Dot1 && StartingToEnd(0))
            reader.TargetColliders.Add(Dot1);
        if (touched != Dot2 && StartingToEnd(1))
            reader.TargetColliders.Add(Dot2);
    }

    /// <summary>The line was traced to <paramref name="child"/>.</summary>
    public void ChageColor(SceneObject child, PathReader reader)
    {
        if (!IsConnected)
        {
            ConnectTime++;
            if (ConnectTime < _way.PathTag)
                Paint(Colour with { A = Math.Min(1, Colour.A + TraceAlpha) });
            else
            {
                IsConnected = true;
                Paint(ThemeChanger.Current.LineColor);
            }

            reader.ConnetedPaths.Push(this);
            reader.Marker.SetEnableAtPosition(true, child.Transform.Position);
        }

        if (reader.CheckForWins())
            reader.Won();
    }

    /// <summary>Takes back the last trace of the line and puts the marker at the dot it was traced from.</summary>
    public void MoveBack(DotAnimation marker)
    {
        IsConnected = false;
        ConnectTime = Math.Max(0, ConnectTime - 1);
        Paint(_way.IsMultiple ? Colour with { A = Math.Max(0, Colour.A - TraceAlpha) } : Untraced);
        marker.RevertPrvState();
        var here = marker.Transform.Position;
        marker.Transform.Position = ChildPos(0) != here ? ChildPos(0) : ChildPos(1);
    }

    private void Paint(Color colour)
    {
        Colour = colour;
        foreach (var renderer in Line)
        {
            renderer.Color = colour;
            renderer.Material.Transparent = colour.A < 1;
        }
    }
}
