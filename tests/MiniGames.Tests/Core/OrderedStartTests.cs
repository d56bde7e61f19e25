/*
 * Checks that GameInitializer starts the InitBehaviours of a scene one at a time, lowest priority
 * first, and waits for the task of each before it starts the next. Load builds a scene from the
 * given parts around an initializer and an installer, loads it and steps one frame. The Step parts
 * log their name when started, so the log shows the order and, with a gate, where the chain is
 * held.
 */
using MiniGames.Core.Init;
using MiniGames.UI;

namespace MiniGames.Tests.Core;

public sealed class OrderedStartTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(GameInitializer).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Logs on entry and not on completion; with a gate its task stays open until the test sets the
    /// result, without one it is already complete.
    /// </summary>
    private sealed class Step(string name, int priority, List<string> log, TaskCompletionSource? gate = null) : InitBehaviour
    {
        public override int InitPriority => priority;

        public override Task Initialize()
        {
            log.Add(name);
            return gate?.Task ?? Task.CompletedTask;
        }
    }

    private sealed class Bystander : Behaviour;

    private void Load(params Component[] parts)
    {
        var initializer = new GameInitializer();
        // The factory hands out the instances it was given, so each call of Load serves a single
        // scene load.
        Scene.Register(2, () => new SceneObject("scene").With(initializer, new GamePlayInstaller { Initializer = initializer, LevelOrder = new MiniGames.Core.Levels.LevelOrder { RemoteKey = "Test" } })
            .With([.. parts.Select(part => new SceneObject(part.GetType().Name).With(part))]));
        Scene.Load(2);
        _host.Step();
    }

    [Fact]
    public void Behaviours_start_by_priority_and_each_waits_for_the_one_before()
    {
        List<string> log = [];
        var gate = new TaskCompletionSource();
        // "second" and "third" share priority 0 and keep their scene order, and "first" comes last
        // with 2. The Bystander has no priority and must not disturb the chain.
        Load(new Step("first", 2, log), new Step("second", 0, log, gate), new Step("third", 0, log), new Bystander());

        _host.Step(3);
        Assert.Equal(["second"], log);

        gate.SetResult();
        _host.Step(3);
        Assert.Equal(["second", "third", "first"], log);
    }

    [Fact]
    public void Completed_starts_follow_each_other_in_the_same_frame()
    {
        List<string> log = [];
        Load(new Step("a", 0, log), new Step("b", 1, log));

        // Load has stepped only once, so both starts fit into one frame when the tasks are already
        // complete.
        Assert.Equal(["a", "b"], log);
    }

    [Fact]
    public void The_panel_manager_sets_up_its_panels_and_they_answer_their_signals()
    {
        var signals = new UIEvent();
        var panel = new GameplayPanel { Event = signals };
        var manager = new UIManager { Panels = [panel] };
        Load(manager, panel);

        Assert.Contains(_host.Logged, entry => entry.Message == "[GameCore] Init");
        Assert.NotNull(signals.ShowPanel);
        // The manager does not yet report itself initialized at this point, although its panel
        // already answers ShowPanel.
        Assert.False(manager.IsInitialized);
    }
}
