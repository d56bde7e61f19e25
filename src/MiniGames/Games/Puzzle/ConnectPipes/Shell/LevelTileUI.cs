using System.Globalization;

namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>One level in a pack's grid: its number, and whether it is locked or completed.</summary>
public sealed class LevelTileUI : Behaviour
{
    private ViewModel _mViewModel;

    /// <summary>What a tile shows.</summary>
    public readonly record struct ViewModel(Level Level, bool Locked, bool Completed);

    /// <summary>Raised with the tile when it is clicked.</summary>
    public event Action<LevelTileUI>? Clicked;

    /// <summary>The number.</summary>
    public required Text Txt { get; init; }

    /// <summary>The tick of a completed level.</summary>
    public required SceneObject CompleteMark { get; init; }

    /// <summary>The padlock of a locked level.</summary>
    public required SceneObject LockMark { get; init; }

    /// <summary>The tile's face, clear while locked.</summary>
    public required Image FillImg { get; init; }

    /// <summary>The tile's button.</summary>
    public required Button Button { get; init; }

    /// <summary>What it shows.</summary>
    public ViewModel MViewModel
    {
        get => _mViewModel;
        set
        {
            _mViewModel = value;
            Txt.Value = value.Level.No.ToString(CultureInfo.InvariantCulture);
            FillImg.Color = FillImg.Color with { A = value.Locked ? 0 : 1 };
            CompleteMark.Active = value.Completed;
            LockMark.Active = value.Locked;
        }
    }

    protected override void OnWake() => Button.Clicked += () => Clicked?.Invoke(this);
}
