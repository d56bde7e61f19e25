namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>What a piece of a pet level is.</summary>
internal enum PieceKind
{
    Dog,
    Hive,
    LavaPit,
    WaterPit,
    SpikePit,
    Pillar,
    Shelf,
    Spikes,
    Glass,
}
