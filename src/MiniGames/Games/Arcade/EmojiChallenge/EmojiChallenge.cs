using MiniGames.Core;
using MiniGames.Games.Arcade.Challenge;

namespace MiniGames.Games.Arcade.EmojiChallenge;

/// <summary>
/// The emoji challenge's object: it shows one of a set of faces and takes a new one from the face the player makes
/// or from the buttons. In face mode a face that matches the wall to come is held, ringed, until the wall has passed.
/// </summary>
public sealed class EmojiChallenge : Behaviour, Player
{
    private const float Blend = 0.1f;

    /// <summary>The last result taken, lower-cased.</summary>
    public string EmotionResult { get; private set; } = "";

    /// <summary>The shapes, in priority order: a later match wins.</summary>
    public required ObjectData[] LevelData { get; init; }

    /// <summary>The shape shown while no face is seen or no shape applies.</summary>
    public required SceneObject unkownObj { get; init; }

    /// <summary>The ring shown while the held face matches the wall to come.</summary>
    public required SceneObject Outline { get; init; }

    /// <summary>The state that the walls are checked against.</summary>
    public required ItemManager itemManager { get; init; }

    /// <summary>Whether a change of shape may begin; false while one is shown.</summary>
    public bool isReadyForNext { get; private set; }

    /// <summary>Face mode: the held face matches the wall to come, and results wait until it has passed.</summary>
    public bool isCorrect { get; private set; }

    /// <summary>Whether the level is played with the face.</summary>
    public bool isFaceBased { get; private set; }

    /// <summary>The shape shown now, or the fallback.</summary>
    public SceneObject Shown
    {
        get
        {
            foreach (var data in LevelData)
            {
                if (data.Object is { Active: true } shown)
                    return shown;
            }

            return unkownObj;
        }
    }

    /// <inheritdoc/>
    public void Init()
    {
        GameManager.Instance?.UI.HideClickingHand(false);
        isReadyForNext = true;
    }

    /// <summary>The mode chosen: with the face or by touch.</summary>
    public void SetFaceFlag(bool flag) => isFaceBased = flag;

    /// <summary>Starts play through the in-game UI.</summary>
    public void LevelStart() => GameManager.Instance?.UI.LevelStart();

    /// <summary>The end of the track: the level is won.</summary>
    public void Ending() => GameManager.Instance?.LevelCompleted();

    /// <summary>A face result of this frame: the emotion seen and whether a face is seen at all.</summary>
    public void FR_Result(string data, bool isFaceDetected)
    {
        if (!isFaceDetected && isFaceBased)
        {
            unkownObj.Active = true;
            unkownObj.Transform.LocalScale = Vector3.One;
            return;
        }

        if (isReadyForNext && !isCorrect)
        {
            EmotionResult = data.ToLowerInvariant();
            CheckData();
        }
    }

    /// <summary>A shape button: the name of its shape.</summary>
    public void FR_ResultButton(string data)
    {
        if (!isReadyForNext || isCorrect)
            return;

        EmotionResult = data.ToLowerInvariant();
        CheckData();
    }

    /// <summary>The wall that the held face matched has passed: results are taken again.</summary>
    public void ResetIsCorrectFlag()
    {
        isCorrect = false;
        Outline.Transform.ScaleTo(Vector3.Zero, Blend).Ease(Ease.OutBack);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        unkownObj.Active = true;
        unkownObj.Transform.LocalScale = Vector3.One;
    }

    private void CheckData()
    {
        Transform? old = null, next = null;
        var found = false;
        foreach (var data in LevelData)
        {
            var emojiName = data.Name.ToLowerInvariant();
            if (data.Object is { Active: true } active)
            {
                old = active.Transform;
                unkownObj.Active = false;
            }

            if (EmotionResult.Contains(emojiName, StringComparison.Ordinal))
            {
                next = data.Object?.Transform;
                itemManager.ActiveObjName = emojiName;
                found = true;
            }
        }

        if (found)
            BlendAnimation(old, next);
        if (isFaceBased)
            CheckForCorrectOne();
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

    private void CheckForCorrectOne()
    {
        if (!EmotionResult.Contains(itemManager.NextObjName.ToLowerInvariant(), StringComparison.Ordinal))
            return;

        isCorrect = true;
        Outline.Transform.LocalScale = Vector3.Zero;
        Outline.Transform.ScaleTo(Vector3.One, Blend).Ease(Ease.InBack);
    }
}
