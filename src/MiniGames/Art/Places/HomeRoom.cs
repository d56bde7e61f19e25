namespace MiniGames.Art.Places;

/// <summary>The rooms of <see cref="Scenery.Home"/>: each its own wallpaper, floor and things on the wall.</summary>
public enum HomeRoom
{
    /// <summary>Striped wallpaper, a plank floor and a rug, windows with curtains and pictures.</summary>
    Lounge,

    /// <summary>Tiles on the wall above a chequered floor, a window over the sink and a wall clock.</summary>
    Kitchen,

    /// <summary>Green panelling, a dark plank floor, framed maps and a tall window.</summary>
    Study,
}
