namespace MiniGames.Engine.Cameras;

/// <summary>Moves the virtual cameras of a run after the frame's updates, then lets each brain take the live one.</summary>
internal sealed class CameraRig
{
    private readonly Roster<VirtualCamera> _virtuals = new();
    private readonly Roster<CameraBrain> _brains = new();
    private long _enablings;

    /// <summary>The live virtual camera of the highest priority, of equal ones the last enabled, if any.</summary>
    public VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (var candidate in _virtuals)
            {
                if (live is null || candidate.Priority > live.Priority ||
                    (candidate.Priority == live.Priority && candidate.Enabling > live.Enabling))
                {
                    live = candidate;
                }
            }

            return live;
        }
    }

    public long NextEnabling() => ++_enablings;

    public void Track(VirtualCamera camera) => Track(_virtuals, camera);

    public void Track(CameraBrain brain) => Track(_brains, brain);

    public void Update()
    {
        foreach (var camera in _virtuals)
            Guard.Call(static camera => camera.Advance(Time.Delta), camera);

        var live = Live;
        foreach (var brain in _brains)
            Guard.Call(static item => item.Brain.Update(item.Live), (Brain: brain, Live: live));
    }

    private static void Track<T>(Roster<T> roster, T component) where T : Component
    {
        if (component.IsLive)
            roster.Add(component);
        else
            roster.Remove(component);
    }
}
