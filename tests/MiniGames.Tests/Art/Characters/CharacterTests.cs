/*
 * Checks the full-body character: its size, its gaits and its one-off actions. A test builds a
 * look, gives orders through `CharacterRig`, runs the host long enough for the clips to play and
 * then reads joints or the animator's state. `Joint` finds a joint by its path and `Bounds`
 * measures the visible meshes. An unturned character faces +Z, which the checks of feet, arms and
 * falls rely on.
 */
using MiniGames.Art.Characters;

namespace MiniGames.Tests.Art.Characters;

public sealed class CharacterTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Character).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_standing_character_has_its_soles_on_the_ground_and_every_clip_finds_its_joints()
    {
        var character = Scene.Add(Character.Build(CharacterLook.Player));
        _host.Step(10);

        var (low, high) = Bounds(character);

        // Compared to one decimal, so the soles may be off the ground by about 0.05.
        Assert.Equal(0, low.Y, 1);
        Assert.InRange(high.Y, CharacterParts.Height - 0.05f, CharacterParts.Height + 0.08f);
        Assert.InRange(high.X - low.X, 0.5f, 0.9f);
        // The empty log is this test's only check that the clips find their joints.
        Assert.Empty(_host.Logged);
    }

    [Fact]
    public void Walking_swings_the_feet_in_turn_and_a_high_speed_runs()
    {
        var character = Scene.Add(Character.Build(CharacterLook.Rival));
        var rig = character.Get<CharacterRig>();
        var (left, right) = (Joint(character, CharacterParts.LeftFoot), Joint(character, CharacterParts.RightFoot));
        rig.Move(1);
        // Gives the walk a second to take over before the feet are sampled.
        _host.RunFor(1);

        var leads = new List<bool>();
        // Twelve samples, 0.1 s apart, note which foot is ahead. Both answers must turn up, which
        // feet that merely slide along would not give.
        for (var i = 0; i < 12; i++)
        {
            _host.RunFor(0.1f);
            leads.Add(left.Position.Z > right.Position.Z);
        }

        Assert.True(rig.Animator.IsPlaying("Walk"));
        Assert.Contains(true, leads);
        Assert.Contains(false, leads);

        rig.Move(4);
        _host.RunFor(0.5f);
        Assert.True(rig.Animator.IsPlaying("Run"));
    }

    [Fact]
    public void Cheering_lifts_both_hands_over_the_head_and_opens_the_mouth()
    {
        var character = Scene.Add(Character.Build(CharacterLook.Player));
        character.Get<CharacterRig>().Cheer();
        _host.RunFor(1);

        var eyes = Joint(character, CharacterParts.LeftEye).Position.Y;
        Assert.True(Joint(character, CharacterParts.LeftHand).Position.Y > eyes, $"{Joint(character, CharacterParts.LeftHand).Position.Y} {eyes}");
        Assert.True(Joint(character, CharacterParts.RightHand).Position.Y > eyes);
        // Cheering swaps two mouth objects, so one must be shown and the other hidden.
        Assert.True(Joint(character, CharacterParts.OpenMouth).Object.Active);
        Assert.False(Joint(character, CharacterParts.Smile).Object.Active);
    }

    [Fact]
    public void A_zombie_shambles_with_its_arms_out_and_strikes_once_an_attack()
    {
        // The shamble replaces the clip but not the state's name, which is why the animator is
        // still asked for "Walk" below.
        var zombie = Scene.Add(Character.Build(CharacterLook.Zombie, walk: CharacterClips.Shamble));
        var rig = zombie.Get<CharacterRig>();
        var strikes = 0;
        rig.Animator.On(CharacterClips.Strike, () => strikes++);
        rig.Move(1);
        _host.RunFor(1);

        var hand = Joint(zombie, CharacterParts.LeftHand).Position;
        Assert.True(hand.Z > 0.3f && hand.Y > 0.9f, $"The hand hangs at {hand}.");

        rig.Attack();
        _host.RunFor(1.5f);
        Assert.Equal(1, strikes);
        // The speed set before the attack still holds, so the zombie goes back to walking without
        // another `Move`.
        Assert.True(rig.Animator.IsPlaying("Walk"));
        Assert.Empty(_host.Logged);
    }

    [Fact]
    public void A_throw_releases_once_and_goes_back_to_idling()
    {
        var character = Scene.Add(Character.Build(CharacterLook.Player));
        var rig = character.Get<CharacterRig>();
        var released = 0;
        _host.Step();

        rig.Throw(() => released++);
        _host.RunFor(2);
        // The second throw passes no callback. The count must stay at 1, so the first throw's
        // callback may not be kept for later throws.
        rig.Throw();
        _host.RunFor(2);

        Assert.Equal(1, released);
        Assert.True(rig.Animator.IsPlaying("Idle"));
    }

    [Fact]
    public void A_fall_lays_it_on_its_back_until_it_stands_up()
    {
        var character = Scene.Add(Character.Build(CharacterLook.Zombie));
        var rig = character.Get<CharacterRig>();
        var head = Joint(character, CharacterParts.Head);
        _host.Step();

        rig.Fall();
        _host.RunFor(3);
        Assert.InRange(head.Position.Y, 0, 0.45f);
        // Facing +Z, a head well below zero in Z has gone over backwards.
        Assert.True(head.Position.Z < -0.3f, "It should fall backwards.");

        rig.StandUp();
        _host.RunFor(1);
        Assert.True(head.Position.Y > 1);
    }

    [Fact]
    public void A_hand_reaches_a_goal_in_front_while_the_body_walks()
    {
        // Moved and turned, so that mixing up world and local space would make the hand miss.
        var character = Scene.Add(Character.Build(CharacterLook.Soldier).At(2, 0, 1).Turned(0, 40, 0));
        var rig = character.Get<CharacterRig>();
        var hand = Joint(character, CharacterParts.RightHand);
        var goal = character.Transform.ToWorld(new Vector3(0.15f, 1.1f, 0.3f));
        rig.Move(1);
        rig.Reach(right: true, goal);

        _host.RunFor(1.3f);

        Assert.True(Vector3.Distance(goal, hand.Position) < 0.01f, $"The hand is at {hand.Position}, the goal at {goal}.");
        var elbow = Joint(character, CharacterParts.RightForearm).Position;
        // Compared in the character's own space, because world Z isn't its forward direction once
        // it is turned by 40 degrees.
        Assert.True(character.Transform.ToLocal(elbow).Z < character.Transform.ToLocal(goal).Z, "The elbow should stay behind the hand.");
    }

    internal static Transform Joint(SceneObject root, string path)
    {
        var found = root;
        // Goes down one level for each name in the path and looks only at direct children. A
        // missing name throws, so a renamed joint fails the test here.
        foreach (var name in path.Split('/'))
            found = found.Children.First(child => child.Name == name);
        return found.Transform;
    }

    internal static (Vector3 Low, Vector3 High) Bounds(SceneObject root)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in root.AllBelow<MeshRenderer>())
        {
            // Hidden parts, such as a mouth that isn't shown, must not widen the box.
            if (!renderer.Object.IsActiveInScene)
                continue;
            foreach (var vertex in renderer.Mesh.Build().Vertices)
            {
                // Vertices are in mesh space and have to pass through the renderer's matrix before
                // they can be compared across parts.
                var point = Vector3.Transform(vertex.Position, renderer.Transform.Matrix);
                (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
            }
        }

        return (low, high);
    }
}
