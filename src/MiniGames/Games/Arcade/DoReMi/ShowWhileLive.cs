namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>Shows an object while it is at work: the loudness bar shows only while the microphone is listened to.</summary>
public sealed class ShowWhileLive : Behaviour
{
    /// <summary>What shows.</summary>
    public required SceneObject Shown { get; init; }

    protected override void OnEnabled() => Shown.Active = true;

    protected override void OnDisabled() => Shown.Active = false;
}
