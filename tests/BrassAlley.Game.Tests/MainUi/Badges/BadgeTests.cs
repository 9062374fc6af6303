/*
 * Tests the red badges on buttons, from the saved flag in the player's data to the mark on screen.
 * Each test sets flags through the player, then reads the mark's node or the badge manager. Two of
 * them also restart the game, to check what is rebuilt from the save.
 */
namespace BrassAlley.Game.Tests.MainUi;

public sealed class BadgeTests
{
    [Fact]
    public void A_mark_shows_while_any_of_its_kinds_is_lit()
    {
        using var game = TestGame.Start();
        Set(RedDotType.Collection, true);
        Set(RedDotType.Garden, false);
        var mark = Node.Spawn("button").Badged(RedDotType.Collection, RedDotType.Guest).Require<RedDotItem>().Go_RedDot.Node;
        Assert.True(mark.Active);

        // Guest is lit before Collection goes out, so one of the two kinds stays lit throughout
        // and the mark must not vanish.
        Set(RedDotType.Guest, true);
        Set(RedDotType.Collection, false);
        Assert.True(mark.Active);

        Set(RedDotType.Guest, false);
        Assert.False(mark.Active);
    }

    [Fact]
    public void Saved_badges_and_the_waiting_garden_show_after_a_restart()
    {
        using var game = TestGame.Start(Stage.Venue);
        Set(RedDotType.ShopPublicity2, true);
        Player.Instance.CanOpenGarden = true;
        game.Restart();

        var main = MainUI.instance!;
        var publicity = main.btnAD.Node.Require<RedDotItem>().Go_RedDot.Node;
        var garden = main.Node.GetAllInChildren<RedDotItem>().Single(item => item.redDotTypes is [RedDotType.Garden]).Go_RedDot;
        Assert.Equal((true, true, "SignInUIimg_finish"), (publicity.Active, garden.Node.Active, garden.Sprite?.Name));
        Assert.False(MainRedDotManager.Instance.IsLit(RedDotType.hemp));

        // Opening the publicity panel counts as seeing the news, so the tap also clears the saved
        // flag.
        game.Tap("btnAD");
        Assert.False(Player.Instance.GetRedDotData(RedDotType.ShopPublicity2));
    }

    [Fact]
    public void A_save_whose_badge_list_lacks_a_kind_can_still_light_it()
    {
        using var game = TestGame.Start();
        // This save lists a single lit badge. After loading, that entry must survive and the other
        // kinds must be filled in, each exactly once, or the final comparison with the enum fails.
        SaveByHand.Write(Runtime.Current.Data.PathOf(SaveFiles.Player), """
            { "PlayerSaveDatas": [{ "RedDotDatas": [{ "type": 7, "IsShow": true }] }] }
            """);
        game.Kill().Start();

        Set(RedDotType.Guest, true);

        Assert.Equal((true, true), (Player.Instance.GetRedDotData(RedDotType.Guest), MainRedDotManager.Instance.IsLit(RedDotType.Guest)));
        Assert.True(Player.Instance.GetRedDotData(RedDotType.Task));
        Assert.Equal(Enum.GetValues<RedDotType>(), Player.Instance.RedDotDatas.Select(badge => badge.type).Order());
    }

    private static void Set(RedDotType type, bool isLit) => Player.Instance.SetRedDotData(type, isLit);
}
