namespace MiniGames.Engine.Animation;

/// <summary>A test of one animator parameter that a transition needs to pass.</summary>
public readonly record struct Condition(string Parameter, ConditionTest Test, float Value = 0)
{
    /// <summary>Holds once the trigger is set, and uses it up.</summary>
    public static Condition Trigger(string name) => new(name, ConditionTest.Trigger);

    /// <summary>Holds while the bool is true.</summary>
    public static Condition If(string name) => new(name, ConditionTest.True);

    /// <summary>Holds while the bool is false.</summary>
    public static Condition IfNot(string name) => new(name, ConditionTest.False);

    /// <summary>Holds while the number equals <paramref name="value"/>.</summary>
    public static Condition Equal(string name, int value) => new(name, ConditionTest.Equal, value);

    /// <summary>Holds while the number differs from <paramref name="value"/>.</summary>
    public static Condition NotEqual(string name, int value) => new(name, ConditionTest.NotEqual, value);

    /// <summary>Holds while the number is above <paramref name="value"/>.</summary>
    public static Condition Greater(string name, float value) => new(name, ConditionTest.Greater, value);

    /// <summary>Holds while the number is below <paramref name="value"/>.</summary>
    public static Condition Less(string name, float value) => new(name, ConditionTest.Less, value);

    internal bool Holds(float value) => Test switch
    {
        ConditionTest.Trigger or ConditionTest.True => value != 0,
        ConditionTest.False => value == 0,
        ConditionTest.Equal => value == Value,
        ConditionTest.NotEqual => value != Value,
        ConditionTest.Greater => value > Value,
        _ => value < Value,
    };
}
