/*
 * Runs the whole game over a save folder and checks what the player gets from it: the files of a
 * first start, the notice about lost or unwritten saves, and the values that survive a restart.
 * The tests set values on Player.Instance, stop and start the game, then read Player.Instance
 * again. PathOf asks the current runtime for the folder, so it needs a started game.
 */
using System.Text.Json.Nodes;

namespace BrassAlley.Game.Tests.Data;

public class SaveFolderTests
{
    [Fact]
    public void A_first_start_writes_every_record_but_the_dojos_which_it_loads_only_once_the_dojo_is_played()
    {
        using var game = TestGame.Start();

        // Comparing the whole sequence fails on a missing file as well as on a dojo file written
        // too early.
        Assert.Equal(SaveFiles.All.Except([SaveFiles.DojoTasks]), SaveFiles.All.Where(file => File.Exists(PathOf(file))));
    }

    [Fact]
    public void Garbage_in_every_file_does_not_stop_the_start_and_the_player_is_told()
    {
        using var game = TestGame.Start();
        // Deleting the saves first takes their copies away too, so nothing is left to repair from
        // and the notice must say that the save is lost.
        DataManager.Delete();
        SaveFiles.All.ToList().ForEach(file => File.WriteAllText(PathOf(file), "%%garbage%%"));

        game.Kill().Start().Wait(seconds: 1);

        Assert.Equal(1, Player.Instance.GetMenuLvByID(1));
        Assert.Equal(Localization.Get("Text_SaveLost"), game.TextOf("SaveProblem"));
        Assert.Contains(SaveFiles.Player[1..], game.TextOf("SaveFiles"));
        game.Tap("SaveUnderstood").Wait(seconds: 1);
        Assert.False(game.Shows("SaveNotice"));
    }

    public static TheoryData<string, string> Strays => new()
    {
        { DataFolder.JournalName, "a line feed" },
        { DataFolder.JournalName, "a folder" },
        { SaveFiles.Customers, "a folder" },
        { SaveFiles.CopyOf(SaveFiles.Player), "over 2 GB" },
    };

    [Theory]
    [MemberData(nameof(Strays))]
    public void Whatever_stands_under_a_name_of_the_saves_the_game_starts_with_the_latest_save_and_saves_again(string name, string contents)
    {
        using var game = TestGame.Start();
        var notes = Path.Join(game.DataFolder, "notes.tmp");
        Player.Instance.rankName = "Flint";
        GameManager.Instance.SaveAllData();
        game.Frame().Kill();
        File.WriteAllText(notes, "the player's notes");
        FolderEntries.Fill(Path.Join(game.DataFolder, name.TrimStart('/')), contents, linkedTo: notes);

        game.Start().Wait(seconds: 1);
        Assert.Equal("Flint", Player.Instance.rankName);
        // Flint was saved before the stray entry was put there, Amber after it: the first proves
        // the load, the second that saving still works.
        Player.Instance.rankName = "Amber";
        GameManager.Instance.SaveAllData();
        game.Frame().Kill().Start().Wait(seconds: 1);

        Assert.Equal("Amber", Player.Instance.rankName);
        Assert.Equal("the player's notes", File.ReadAllText(notes));
    }

    [Fact]
    public void A_save_that_fails_during_play_is_shown()
    {
        using var game = TestGame.Start();
        // Only the staged file of the player's record fails. Step names carry the file name
        // without its leading slash.
        Runtime.Current.Data.FailsSync = step => step == "sync " + SaveFiles.Player[1..] + ".tmp";

        // The record has to differ from the last save, since an unchanged one need not be written
        // and would then not fail.
        Player.Instance.Money++;
        GameManager.Instance.SaveAllData();

        Assert.Equal(Localization.Get("Text_SaveNotWritten"), game.Wait(seconds: 1).TextOf("SaveProblem"));
    }

    [Fact]
    public void Quitting_on_the_loading_screen_keeps_the_time_that_offline_income_counts_from()
    {
        using var game = TestGame.Start();
        Player.Instance.lastPlayerTime = 1234;

        game.Restart();

        // Holds only if neither the quit nor the next start puts another time in place of 1234.
        Assert.Equal(1234, Player.Instance.lastPlayerTime);
    }

    [Fact]
    public void The_save_command_prints_a_save_and_refuses_one_it_cannot_decipher()
    {
        using var game = TestGame.Start(new DriveSetup { Settings = new LaunchSettings { SavePassPhrase = "otherkey" } });
        using var output = new StringWriter();

        // Both calls print to the same writer, so the JSON parsed below is whole only if the
        // refused call printed nothing there.
        Assert.Equal(1, SaveCommand.Print(PathOf(SaveFiles.Player), EncryptionTool.key, output, TextWriter.Null));
        Assert.Equal(0, SaveCommand.Print(PathOf(SaveFiles.Player), "otherkey", output, TextWriter.Null));

        Assert.Equal(Player.Instance.uid, (string?)JsonNode.Parse(output.ToString())!["PlayerSaveDatas"]![0]!["playerUid"]);
    }

    private static string PathOf(string file) => Runtime.Current.Data.PathOf(file);
}
