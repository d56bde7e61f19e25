namespace MiniGames.Engine.Graphics;

/// <summary>A component that adds unlit triangles in world space for each camera that sees its layer.</summary>
public abstract class WorldDrawer : Component
{
    /// <summary>Adds this frame's triangles for a camera; called once per camera that draws its layer.</summary>
    public abstract void Draw(FlatList list, Camera camera);

    private protected sealed override void LiveChanged() => Run.Current.Drawing.Track(this);
}
