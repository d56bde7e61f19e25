using MiniGames.Core;
using MiniGames.Games.Arcade.Challenge;

namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>
/// The voice challenge's object: it takes the shape named by a phrase, heard or pressed. A phrase that names no shape
/// shows the fallback, which no wall lets through. While a change of shape shows, further phrases are let go.
/// </summary>
public sealed class VoiceChallenge : Behaviour, Player
{
    private const float Blend = 0.2f;

    private string? _promptFor;

    /// <summary>The last phrase taken, lower-cased.</summary>
    public string VoiceResult { get; private set; } = "";

    /// <summary>The shapes, in priority order: a later match wins.</summary>
    public required ObjectData[] LevelData { get; init; }

    /// <summary>The shape shown while no shape has been named.</summary>
    public required SceneObject unkownObj { get; init; }

    /// <summary>The state that the walls are checked against.</summary>
    public required ItemManager itemManager { get; init; }

    /// <summary>The prompt for the player.</summary>
    public Text? InstructionText { get; init; }

    /// <summary>Whether a change of shape may begin; false until play starts and while one is shown.</summary>
    public bool isReadyForNext { get; private set; }

    /// <inheritdoc/>
    public void Init()
    {
        GameManager.Instance?.UI.HideClickingHand(false);
        isReadyForNext = true;
    }

    /// <summary>Starts play through the in-game UI.</summary>
    public void LevelStart() => GameManager.Instance?.UI.LevelStart();

    /// <summary>The end of the track: the level is won.</summary>
    public void Ending() => GameManager.Instance?.LevelCompleted();

    /// <summary>A phrase: one alternative of what was heard, or the name on a pressed button.</summary>
    public void VR_Result(string data)
    {
        if (!isReadyForNext)
            return;

        VoiceResult = data.ToLowerInvariant();
        CheckData();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        unkownObj.Active = true;
        unkownObj.Transform.LocalScale = Vector3.One;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // The prompt follows the wall to come, written as the level wrote it; a new text only when the wall changes.
        if (InstructionText is not { } prompt || ReferenceEquals(_promptFor, itemManager.NextObjName))
            return;
        _promptFor = itemManager.NextObjName;
        prompt.Value = "Say \"" + _promptFor + "\"";
    }

    private void CheckData()
    {
        Transform? old = null, next = null;
        var found = false;
        foreach (var data in LevelData)
        {
            var itemName = data.Name.ToLowerInvariant();
            if (data.Object is { Active: true } active)
            {
                old = active.Transform;
                unkownObj.Active = false;
            }

            if (VoiceResult.Contains(itemName, StringComparison.Ordinal))
            {
                next = data.Object?.Transform;
                itemManager.ActiveObjName = itemName;
                found = true;
            }
        }

        if (!found)
        {
            itemManager.ActiveObjName = "";
            next = unkownObj.Transform;
        }

        BlendAnimation(old, next);
    }

    private void BlendAnimation(Transform? old, Transform? next)
    {
        old ??= unkownObj.Transform;
        next ??= unkownObj.Transform;
        if (old == next)
            return;

        foreach (var data in LevelData)
        {
            if (data.Object is { } shape && shape.Transform != old && shape.Transform != next)
                shape.Active = false;
        }

        if (unkownObj.Transform != old && unkownObj.Transform != next)
            unkownObj.Active = false;

        isReadyForNext = false;
        old.Object.Active = true;
        old.LocalScale = Vector3.One;
        old.ScaleTo(Vector3.Zero, Blend).Ease(Ease.InBack).OnComplete(() =>
        {
            old.Object.Active = false;
            next.Object.Active = true;
            next.LocalScale = Vector3.Zero;
            next.ScaleTo(Vector3.One, Blend).Ease(Ease.OutBack).OnComplete(() => isReadyForNext = true);
        });
    }
}
