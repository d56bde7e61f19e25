namespace MiniGames.Desktop.Rendering;

/// <summary>Draw calls and triangles, counted while a frame is drawn.</summary>
internal struct FrameCounts
{
    public int DrawCalls;
    public int Triangles;

    public void Add(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
