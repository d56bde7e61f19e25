namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// One thing of a pet level, on the play plane. A dog stands with its feet at (<see cref="X"/>, <see cref="Y"/>);
/// a hive hangs there and lets out <see cref="Count"/> bees about <see cref="Delay"/> seconds apart; a pit runs from
/// <see cref="X"/> to <see cref="X2"/>; a pillar or a shelf has its top at <see cref="Y"/> between
/// <see cref="X"/> and <see cref="X2"/>; spikes stand on <see cref="Y"/>; glass has its middle at
/// (<see cref="X"/>, <see cref="Y"/>) and is <see cref="X2"/> wide and <see cref="H"/> high.
/// </summary>
internal readonly record struct Piece(PieceKind Kind, float X, float Y, float X2 = 0, float H = 0, int Count = 0, float Delay = 0)
{
    /// <summary>The top of the ground.</summary>
    public const float Floor = -3;

    /// <summary>The top of a lava or water pool in a pit.</summary>
    public const float PoolTop = Floor - 0.6f;

    /// <summary>The bottom of a pit.</summary>
    public const float PitBottom = Floor - 1.7f;

    public static Piece Dog(float x, float y = Floor) => new(PieceKind.Dog, x, y);

    public static Piece Hive(float x, float y, int bees, float delay) => new(PieceKind.Hive, x, y, Count: bees, Delay: delay);

    public static Piece Lava(float from, float to) => new(PieceKind.LavaPit, from, PoolTop, to);

    public static Piece Water(float from, float to) => new(PieceKind.WaterPit, from, PoolTop, to);

    public static Piece SpikePit(float from, float to) => new(PieceKind.SpikePit, from, PitBottom, to);

    public static Piece Pillar(float from, float to, float top) => new(PieceKind.Pillar, from, top, to);

    public static Piece Shelf(float from, float to, float top) => new(PieceKind.Shelf, from, top, to);

    public static Piece Spikes(float from, float to, float on = Floor) => new(PieceKind.Spikes, from, on, to);

    public static Piece Glass(float x, float y, float width, float height) => new(PieceKind.Glass, x, y, width, height);

    /// <summary>Whether it is a pit, cut out of the ground.</summary>
    public bool IsPit => Kind is PieceKind.LavaPit or PieceKind.WaterPit or PieceKind.SpikePit;
}
