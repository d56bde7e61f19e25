namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>What a character wears or sprouts, so that each kind is known at a glance.</summary>
public enum MergeHat
{
    /// <summary>A single sprout of a leaf.</summary>
    Sprout,

    /// <summary>A wobbly antenna with a ball on top.</summary>
    Antenna,

    /// <summary>A big bow.</summary>
    Bow,

    /// <summary>Cross eyebrows and a leaf.</summary>
    Grump,

    /// <summary>A curly moustache.</summary>
    Moustache,

    /// <summary>Two little horns.</summary>
    Horns,

    /// <summary>A cap with a propeller.</summary>
    Propeller,

    /// <summary>Dark sunglasses.</summary>
    Shades,

    /// <summary>A golden crown.</summary>
    Crown,

    /// <summary>A tall top hat.</summary>
    TopHat,
}
