/*
 * Tests the trigger relay with falling balls on a headless host, and the constraint switches by
 * direct calls on a body. Reactions write words into one shared list, so the assertions cover
 * their order as well as their number. Ball supplies the falling collider, whose name ends up in
 * the recorded words and whose tag decides whether the relay reacts.
 */
using MiniGames.Core.Behaviours;

namespace MiniGames.Tests.Core;

public sealed class TriggerRelayTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(ActionOnTrigger).Assembly);
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Player", new[] { "Coin", "Player" }, true)]
    [InlineData("Enemy", new[] { "Coin", "Player" }, false)]
    [InlineData("", new string[0], false)]
    public void A_trigger_relays_only_colliders_of_its_tags(string ballTag, string[] tags, bool relays)
    {
        // An empty tag list relays nothing, not even for a ball with an empty tag. For a matching
        // ball, the plain reaction runs before the one that receives the collider, both on
        // entering and on leaving.
        var relay = new ActionOnTriggerExtended { Tags = tags };
        relay.AddEventOnTrigger(() => _heard.Add("enter"));
        relay.OnTriggerExtended += other => _heard.Add($"enter {other.Object.Name}");
        relay.OnTriggerLeave += () => _heard.Add("leave");
        relay.OnTriggerLeaveExtended += other => _heard.Add($"leave {other.Object.Name}");
        // The gate spans heights 1.75 to 2.25. A ball of radius 0.25 dropped from 4 must fall 2.5
        // units to clear it, so the run has to be long enough for the leave events too.
        Scene.Add(new SceneObject("Gate").At(0, 2, 0).With(new BoxCollider { Size = new(4, 0.5f, 4), IsTrigger = true }, relay));
        Ball(ballTag, at: new(0, 4, 0));

        _host.RunFor(1.5f);

        Assert.Equal(relays ? ["enter", "enter ball", "leave", "leave ball"] : [], _heard);
    }

    [Fact]
    public void Code_may_replace_the_enter_reactions_and_contacts_pass_their_record_on()
    {
        var relay = new ActionOnTriggerExtended { Tags = ["Player"], OnTrigger = () => _heard.Add("bound in the template") };
        relay.OnTrigger = null;
        relay.AddEventOnTrigger(() => _heard.Add("enter"));
        relay.OnCollision += contact => _heard.Add($"touch {contact.Object.Name}");
        // This collider is solid, so landing raises OnCollision and neither enter reaction is
        // heard. The ball then rests on the floor, yet the contact is recorded once, not on each
        // step.
        Scene.Add(new SceneObject("Floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(10, 1, 10) }, relay));
        Ball("Player", at: new(0, 1, 0));

        _host.RunFor(1);

        Assert.Equal(["touch ball"], _heard);
    }

    [Theory]
    [InlineData("FreezePositionAxis", "X", RigidbodyConstraints.FreezePositionX, false)]
    [InlineData("FreezePositionAxis", "z", RigidbodyConstraints.FreezePositionZ, false)]
    [InlineData("FreezeRotationAxis", "y", RigidbodyConstraints.FreezeRotationY, false)]
    [InlineData("FreezeRotationAxis", "X", RigidbodyConstraints.FreezeRotation, true)]
    [InlineData("FreezePositionAxis", "w", RigidbodyConstraints.FreezeRotation, true)]
    [InlineData("DisableAll", "", RigidbodyConstraints.None, false)]
    [InlineData("EnableAll", "", RigidbodyConstraints.FreezeAll, false)]
    [InlineData("FreezePosition", "", RigidbodyConstraints.FreezePosition, false)]
    public void Each_switch_replaces_the_whole_constraint_set(string operation, string axis, RigidbodyConstraints expected, bool logs)
    {
        var body = new Rigidbody();
        var switches = new SetContraints();
        Scene.Add(new SceneObject("Crate").With(new BoxCollider(), body, switches));
        // Starts from a non-empty set, so a switch that added to it instead of replacing it would
        // show. A refused axis leaves this set in place and logs the object's name; rotation
        // refuses "X" but takes "y", while position takes "X" and "z" alike.
        switches.FreezeRotation();

        switch (operation)
        {
            case "FreezePositionAxis": switches.FreezePositionAxis(axis); break;
            case "FreezeRotationAxis": switches.FreezeRotationAxis(axis); break;
            case "DisableAll": switches.DisableAll(); break;
            case "EnableAll": switches.EnableAll(); break;
            // FreezePosition has no case of its own, so a misspelt operation in the data would
            // also end up here.
            default: switches.FreezePosition(); break;
        }

        Assert.Equal(expected, body.Constraints);
        Assert.Equal(logs, _host.Logged.Any(entry => entry.Message == "Invalid Axis at Crate"));
    }

    private static void Ball(string tag, Vector3 at) =>
        Scene.Add(new SceneObject("ball").Tagged(tag).At(at).With(new SphereCollider { Radius = 0.25f }, new Rigidbody()));
}
