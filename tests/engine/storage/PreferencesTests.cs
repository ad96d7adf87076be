/*
 * Checks that preferences outlive restarts, damaged files and failed saves. The tests write values
 * through Preferences, move the world on with Host, and then read the values or the files beside
 * SavePath; Launch stands for a restart of the game.
 */
namespace Wheelhouse.Tests.Engine;

public sealed class PreferencesTests : WorldTest
{
    private string SavePath => Path.Combine(Host.Platform.DataDirectory, Preferences.FileName);

    [Fact]
    public void Values_survive_a_restart_and_one_of_the_wrong_type_reads_as_missing()
    {
        // No Save follows, so the values must get through the restart without one.
        Preferences.SetInt("coins", 5);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("name", "7");

        Host.Launch();

        Assert.Equal((5, 0.25f, "7"), (Preferences.GetInt("coins"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        // Values are not converted: the text "7" does not read as a number, nor 0.25 as a whole
        // one.
        Assert.Equal((-1, -1, "?"), (Preferences.GetInt("name", -1), Preferences.GetInt("volume", -1), Preferences.GetString("coins", "?")));
    }

    [Theory]
    [InlineData("scene change")]
    [InlineData("focus loss")]
    public void An_unsaved_write_reaches_the_disk_at(string moment)
    {
        Host.World.Catalog.Scenes["Next"] = () => new SceneObject("Next");
        Preferences.SetInt("level", 2);
        Host.RunFrame();
        // An ordinary frame writes nothing, so the file found later comes from the scene change or
        // the loss of focus.
        Assert.False(File.Exists(SavePath));

        if (moment == "scene change")
        {
            Scene.Load("Next");
        }

        Host.World.SetFocus(moment != "focus loss");
        Host.RunFrame();

        Assert.Contains("\"level\": 2", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": 2, \"coins\": 3}")]
    public void A_damaged_save_is_set_aside_and_the_backup_is_used(string damage)
    {
        SaveCoins(1);
        // The second save turns the file holding 1 into the backup, which is why 1 is read after
        // the damage.
        SaveCoins(2);
        File.WriteAllText(SavePath, damage);

        Host.Launch();
        Assert.Equal(1, Preferences.GetInt("coins"));
        SaveCoins(3);

        Assert.Equal(damage, File.ReadAllText(SavePath + ".unreadable-1"));
        // The save after the recovery must not put the damaged text into the backup.
        Assert.Contains("\"coins\": 1", File.ReadAllText(SavePath + ".bak"));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_is_tried_again()
    {
        SaveCoins(1);
        // A directory in the place of the new file makes the save fail.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");

        SaveCoins(2);
        Assert.Contains(Host.Logged, line => line.Message.StartsWith("Could not save"));
        Assert.Contains("\"coins\": 1", File.ReadAllText(SavePath));

        obstacle.Delete();
        // Save is not called again; the engine must retry by itself within these six seconds.
        Host.Run(6);
        Assert.Contains("\"coins\": 2", File.ReadAllText(SavePath));
    }

    private static void SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.Save();
    }
}
