namespace MiniGames.Art.Props;

/// <summary>The long things that can hang from a line and be caught as they drop.</summary>
public enum StickKind
{
    /// <summary>A wooden stick with a twig and a leaf.</summary>
    Stick,

    /// <summary>A golden loaf with slashes across its crust.</summary>
    Baguette,

    /// <summary>A red and white striped cane with a crook at the top.</summary>
    CandyCane,

    /// <summary>An orange carrot hanging by its leaves.</summary>
    Carrot,

    /// <summary>A furled umbrella hanging by its crook handle.</summary>
    Umbrella,

    /// <summary>A wooden bat, handle up.</summary>
    Bat,

    /// <summary>A plump sausage tied at both ends.</summary>
    Sausage,

    /// <summary>A yellow pencil, rubber up and point down.</summary>
    Pencil,
}
