namespace MiniGames.Core.Utilities;

/// <summary>Hosts routines that outlive every scene; it does nothing itself.</summary>
public sealed class RoutineRunner : Behaviour;
