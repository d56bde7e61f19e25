/*
 * Measures that a settled scene with many contacts runs its frames without allocating managed
 * memory. The scene is warmed up for 120 frames, so that one-time allocations fall outside the
 * measured 30, and Counter components tally the stays to prove that callbacks really ran.
 */
namespace MiniGames.Tests.Physics;

public sealed class SteadyTests
{
    [Fact]
    public void A_steady_frame_of_sixty_bodies_with_contacts_and_triggers_allocates_nothing()
    {
        using var host = new HeadlessHost();
        Props.Floor().Add(new Counter());
        var zone = Props.Trigger("zone", new(0, 0.5f, 0), new(30, 1, 30)).Add(new Counter());
        List<Rigidbody> bodies = [];
        for (var i = 0; i < 60; i++)
        {
            // Rows of eight, 1.5 apart with bodies 0.8 wide, so neighbours start clear of each
            // other.
            var at = new Vector3(i % 8 * 1.5f - 6, 0.5f + i / 8 * 0.01f, i / 8 * 1.5f - 6);
            var body = i % 2 == 0 ? Props.Crate(at, 0.8f) : Props.Ball(at, 0.4f);
            body.Object.Add(new Counter());
            bodies.Add(body);
        }

        // Keep some awake: a spinning crate pushes nothing, but keeps its island busy.
        bodies[0].AngularVelocity = new(0, 3, 0);
        host.Step(120);

        var stays = zone.Stays;
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(30);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 30 frames hold 25 physics steps, and each body must be reported in each of them,
        // sleeping or not.
        Assert.Equal(60 * 25, zone.Stays - stays);
    }

    private sealed class Counter : Behaviour, ICollisionStay, ITriggerStay
    {
        public int Stays { get; private set; }

        /// <summary>
        /// The handlers only increment a number, since a growing list would itself allocate and
        /// spoil the measurement.
        /// </summary>
        public void OnCollisionStay(Collision collision) => Stays++;

        public void OnTriggerStay(Collider other) => Stays++;
    }
}
