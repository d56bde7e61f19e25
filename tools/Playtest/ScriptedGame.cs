namespace Playtest;

/// <summary>A game of the collection with the scripted player that plays it; true when each level ended as meant.</summary>
internal sealed record ScriptedGame(string Name, int Levels, Func<PlayOptions, bool> Play);
