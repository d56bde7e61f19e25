namespace MiniGames.Engine.Effects;

/// <summary>A number of particles emitted at once, at a time from the start of each cycle.</summary>
public readonly record struct Burst(float Time, int Count);
