/*
 * An animator reports here when its liveness changes, and Advance then steps whatever the rosters
 * hold, posing through the animators before any chain solves.
 */
namespace MiniGames.Engine.Animation;

/// <summary>The live animators and inverse-kinematics chains of a run, advanced once a frame in that order.</summary>
internal sealed class Animating
{
    private readonly Roster<Animator> _animators = new();
    private readonly Roster<TwoBoneIK> _chains = new();

    public void Track(Animator animator) => Track(_animators, animator);

    public void Track(TwoBoneIK chain) => Track(_chains, chain);

    public void Advance()
    {
        // The component is passed as an argument so that the static lambda captures nothing.
        foreach (var animator in _animators)
            Guard.Call(static self => self.Advance(), animator);
        foreach (var chain in _chains)
            Guard.Call(static self => self.Solve(), chain);
    }

    private static void Track<T>(Roster<T> roster, T component) where T : Component
    {
        // Liveness is read here, so it must already have its new value.
        if (component.IsLive)
            roster.Add(component);
        else
            roster.Remove(component);
    }
}
