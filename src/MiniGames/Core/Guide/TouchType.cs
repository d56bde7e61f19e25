namespace MiniGames.Core.Guide;

/// <summary>The gestures that the guiding hand can mime.</summary>
public enum TouchType
{
    SingleTaps = 0,
    RapidTaps = 1,
    Drag_Infinity = 2,
    HoldRelease = 3,
    Drag_Horizontal = 4,
    Drag_Vertical = 5,
    Drag_Up = 6,
    Drag_UpnDown = 7,
    Drag_InfinityNew = 8,
    Drag_SlingShot = 9,
    Drag_LeftnRight = 10,
    Drag_Down = 11,
    Click_LeftnRight = 12,
    None = 13,
}
