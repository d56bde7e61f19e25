namespace MiniGames.Engine.Animation;

/// <summary>How a <see cref="Condition"/> tests its parameter.</summary>
public enum ConditionTest
{
    /// <summary>The trigger is set; passing the transition resets it.</summary>
    Trigger,

    /// <summary>The bool is true.</summary>
    True,

    /// <summary>The bool is false.</summary>
    False,

    /// <summary>The number equals the value.</summary>
    Equal,

    /// <summary>The number differs from the value.</summary>
    NotEqual,

    /// <summary>The number is above the value.</summary>
    Greater,

    /// <summary>The number is below the value.</summary>
    Less,
}
