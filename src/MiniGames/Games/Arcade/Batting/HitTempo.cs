namespace MiniGames.Games.Arcade.Batting;

/// <summary>How well a swing met the ball, by the phase of the swing at the contact.</summary>
public enum HitTempo
{
    /// <summary>Outside the striking part of the swing.</summary>
    Disregard = 0,

    /// <summary>Far too soon: the ball met the very end of the swing.</summary>
    Premature = 1,

    /// <summary>A little soon.</summary>
    Early = 2,

    /// <summary>Right on time.</summary>
    Perfect = 3,

    /// <summary>A little late.</summary>
    Late = 4,

    /// <summary>Far too late: the ball met the swing as it began.</summary>
    Overdue = 5,
}
