/*
 * Checks how GameData maps its properties to the run's stored settings: the defaults of an empty
 * store, the reading of switches kept as integers, and the keys. Some values are kept per bundle,
 * so tests set LevelManager.CurrentBundle before they touch them. Writes are checked in the store
 * itself, without any save call in between.
 */
using MiniGames.Core;

namespace MiniGames.Tests.Core;

public sealed class GameDataTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(GameData).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fresh_install_reads_the_defaults()
    {
        LevelManager.CurrentBundle = "Catch On Time";

        Assert.Equal((1, 1, 0), (GameData.VisibleLvl, GameData.MiniGame_LevelCount, GameData.CurrentLvl));
        Assert.Equal((1f, 1f, 1), (GameData.MusicVolume, GameData.SoundVolume, GameData.Vibration));
        Assert.Equal((1, 1), (GameData.OneLineData.CurrentStage, GameData.OneLineData.CurrentLevel));
    }

    /// <summary>
    /// The switches do not share one rule: a stored 2 reads as false for IsHomeSceneOpened but as
    /// true for CameraStatus, and -1 reads as true for IsCameraPopupShown.
    /// </summary>
    [Theory]
    [InlineData("IsHomeSceneOpened", 2, false)]
    [InlineData("IsHomeSceneOpened", 1, true)]
    [InlineData("IsLastLevelCompleted", 2, false)]
    [InlineData("CameraStatus", 2, true)]
    [InlineData("IsCameraPopupShown", -1, true)]
    public void Saved_switches_read_back_as_their_own_rule_says(string key, int stored, bool expected)
    {
        _host.Run.Settings.SetInt(key, stored);

        var read = key switch
        {
            "IsHomeSceneOpened" => GameData.IsHomeSceneOpened,
            "IsLastLevelCompleted" => GameData.IsLastLevelCompleted,
            "CameraStatus" => GameData.CameraStatus,
            _ => GameData.IsCameraPopupShown,
        };

        Assert.Equal(expected, read);
    }

    [Fact]
    public void Each_bundle_keeps_its_own_position_while_the_shared_counters_are_one()
    {
        LevelManager.CurrentBundle = "Ping Pong";
        GameData.MiniGame_CurrentLevel = 3;
        GameData.MiniGame_LevelCount = 4;
        GameData.CurrentLvl = 9;

        LevelManager.CurrentBundle = "Bus Jam";
        // The new bundle has nothing stored and gives the defaults 0 and 1, while CurrentLvl keeps
        // the 9 written under the other bundle.
        Assert.Equal((0, 1, 9), (GameData.MiniGame_CurrentLevel, GameData.MiniGame_LevelCount, GameData.CurrentLvl));
        Assert.Equal(3, _host.Run.Settings.GetInt("Ping Pong_CurrentLevel"));
    }

    [Fact]
    public void A_game_record_is_one_for_the_run_and_writes_through_at_once()
    {
        Assert.Same(GameData.SMPData, GameData.SMPData);

        GameData.SMPData.CurrentLevel = 5;

        Assert.Equal(5, _host.Run.Settings.GetInt("SaveMyPet_CurrentLevel"));
    }
}
