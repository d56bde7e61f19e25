namespace MiniGames.Core.Utilities;

/// <summary>The waits that delayed calls use most, in seconds of game time.</summary>
public static class Waits
{
    /// <summary>0.1 s.</summary>
    public static Wait P_One => Wait.Seconds(0.1f);

    /// <summary>0.15 s.</summary>
    public static Wait P_OneFive => Wait.Seconds(0.15f);

    /// <summary>0.2 s.</summary>
    public static Wait P_Two => Wait.Seconds(0.2f);

    /// <summary>0.25 s.</summary>
    public static Wait P_TwoFive => Wait.Seconds(0.25f);

    /// <summary>0.3 s.</summary>
    public static Wait P_Three => Wait.Seconds(0.3f);

    /// <summary>0.5 s.</summary>
    public static Wait P_Five => Wait.Seconds(0.5f);

    /// <summary>0.75 s.</summary>
    public static Wait P_SevenFive => Wait.Seconds(0.75f);

    /// <summary>1 s.</summary>
    public static Wait One => Wait.Seconds(1);

    /// <summary>1.25 s.</summary>
    public static Wait One_TwoFive => Wait.Seconds(1.25f);

    /// <summary>1.5 s.</summary>
    public static Wait One_Five => Wait.Seconds(1.5f);

    /// <summary>1.75 s.</summary>
    public static Wait One_SevenFive => Wait.Seconds(1.75f);

    /// <summary>2 s.</summary>
    public static Wait Two => Wait.Seconds(2);

    /// <summary>2.5 s.</summary>
    public static Wait Two_Five => Wait.Seconds(2.5f);

    /// <summary>3 s.</summary>
    public static Wait Three => Wait.Seconds(3);

    /// <summary>5 s.</summary>
    public static Wait Five => Wait.Seconds(5);
}
