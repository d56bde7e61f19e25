namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>
/// The parent of a model's slots. Each child is a slot named with its number, whose first child carries the slot's
/// outline and its drop target. Slots that share a number form a group: any piece of that number fills any of them.
/// </summary>
public sealed class FixedParent : Behaviour
{
    private const int MaxGroups = 4;

    private readonly List<SceneObject>[] _groups = [[], [], [], []];

    /// <summary>The free slots of group 1.</summary>
    public List<SceneObject> SameObject => _groups[0];

    /// <summary>The free slots of group 2.</summary>
    public List<SceneObject> SameObject1 => _groups[1];

    /// <summary>The free slots of group 3.</summary>
    public List<SceneObject> SameObject2 => _groups[2];

    /// <summary>The free slots of group 4.</summary>
    public List<SceneObject> SameObject3 => _groups[3];

    /// <summary>Whether the piece in hand belongs to a group.</summary>
    public bool Hide { get; set; }

    /// <summary>How many groups the model has; from the first pick on, the group of the piece in hand.</summary>
    public int Count { get; set; }

    /// <summary>The slot number of group 1.</summary>
    public int Number { get; init; }

    /// <summary>The slot number of group 2.</summary>
    public int Number1 { get; init; }

    /// <summary>The slot number of group 3.</summary>
    public int Number2 { get; init; }

    /// <summary>The slot number of group 4.</summary>
    public int Number3 { get; init; }

    /// <summary>The number that the slots of a group share, for a group from 1 to 4.</summary>
    public int? GroupNumber(int group) => group switch
    {
        1 => Number,
        2 => Number1,
        3 => Number2,
        4 => Number3,
        _ => null,
    };

    /// <summary>Switches on the drop targets that a piece of a number may fill.</summary>
    public void ActivateSelectObjectCollider(int selected) => SetColliders(selected, true);

    /// <summary>Switches those drop targets off again.</summary>
    public void DecactivateSelectedCollider(int selected) => SetColliders(selected, false);

    /// <summary>A slot is filled: its drop target goes off for good, and it leaves the first group that holds it.</summary>
    public void Fill(SceneObject slot)
    {
        TargetOf(slot)?.Enabled = false;
        foreach (var group in _groups)
        {
            if (group.Remove(slot))
                return;
        }
    }

    /// <summary>The drop target of a slot: the collider on its first child.</summary>
    public static Collider? TargetOf(SceneObject slot) => slot.Children.Count > 0 ? slot.Children[0].Find<Collider>() : null;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        foreach (var slot in Object.Children)
        {
            if (slot.Children.Count == 0)
                continue;
            slot.Children[0].Find<MeshRenderer>()?.Enabled = false;
            TargetOf(slot)?.Enabled = false;
        }

        // Every group the model declares is filled, three included.
        var groups = Math.Clamp(Count, 0, MaxGroups);
        for (var group = 1; group <= groups; group++)
        {
            var number = GroupNumber(group)!.Value;
            foreach (var slot in Object.Children)
            {
                if (MovingPart.NumberOf(slot.Name) == number)
                    _groups[group - 1].Add(slot);
            }
        }
    }

    private void SetColliders(int selected, bool enabled)
    {
        if (!Hide)
        {
            if (selected >= 1 && selected <= Object.Children.Count && TargetOf(Object.Children[selected - 1]) is { } target)
                target.Enabled = enabled;
            return;
        }

        if (Count is < 1 or > MaxGroups)
            return;
        foreach (var slot in _groups[Count - 1])
            TargetOf(slot)?.Enabled = enabled;
    }
}
