namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>The furniture a bottle can stand on; each has its height, its width and its sound.</summary>
public enum PerchKind
{
    /// <summary>A wooden table.</summary>
    Table,

    /// <summary>A low chest of drawers.</summary>
    Drawers,

    /// <summary>A chrome bar stool, narrow and ringing.</summary>
    Stool,

    /// <summary>A kitchen cabinet with a beeping microwave on top.</summary>
    Microwave,

    /// <summary>A tall fridge.</summary>
    Fridge,

    /// <summary>A bookcase with big books lying on top.</summary>
    Bookcase,

    /// <summary>A rocking chair that rocks when landed on.</summary>
    Chair,
}
