namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>A model to put together: its pieces in slot order, the line that names it, and what it does when whole.</summary>
internal sealed record DragModel(string Name, string Objective, DragPart[] Parts, DragFinish Finish, Vector3 FlourishAt = default)
{
    /// <summary>The slot number of each piece: its place from 1, or for a grouped piece the place of its group's first.</summary>
    public int[] Numbers()
    {
        var numbers = new int[Parts.Length];
        for (var i = 0; i < Parts.Length; i++)
        {
            numbers[i] = i + 1;
            if (Parts[i].Group == 0)
                continue;
            for (var first = 0; first < i; first++)
            {
                if (Parts[first].Group == Parts[i].Group)
                {
                    numbers[i] = first + 1;
                    break;
                }
            }
        }

        return numbers;
    }

    /// <summary>The groups in the order their first pieces come, as their slot numbers.</summary>
    public List<int> GroupNumbers()
    {
        var numbers = Numbers();
        List<int> groups = [];
        for (var i = 0; i < Parts.Length; i++)
        {
            if (Parts[i].Group != 0 && numbers[i] == i + 1)
                groups.Add(numbers[i]);
        }

        return groups;
    }
}
