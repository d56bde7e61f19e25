namespace MiniGames.Engine.Scenes;

/// <summary>The moments of a frame that a kind of behaviour fills in, so that the others pass it by.</summary>
[Flags]
internal enum BehaviourMoments
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    AfterFrame = 4,
}
