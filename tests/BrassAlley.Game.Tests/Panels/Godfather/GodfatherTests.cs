/*
 * Plays through the godfather's chain of goals: meeting them, claiming their gold, and moving on
 * when the garden adds goals of its own. A claim either pays at once or first opens an offer to
 * multiply it, and the tests tell the two apart by whether the gold has changed. Progress lies in
 * two counters on the player, one for all goals and one for those of the garden. Tests that need a
 * late stage write these counters directly and then claim through the controller.
 */
namespace BrassAlley.Game.Tests.Panels.Godfather;

public sealed class GodfatherTests
{
    private static Player Player => Player.Instance;

    private static GodfatherController Godfather => Global.Controller<GodfatherController>();

    [Fact]
    public void A_new_player_is_led_to_the_free_stand_and_showcase_and_paid_for_each()
    {
        using var game = TestGame.Start(Stage.Taught);
        Assert.Equal("Plank Stand 1   0/1", game.TextOf("mTxtTaskNum"));
        Build(game, Efacility.shejitai1);
        Assert.Equal("Plank Stand 1   1/1", game.TextOf("mTxtTaskNum"));

        // The first claim of a run goes through the offer to multiply it.
        game.Tap("btnTaskTip").Wait(1);
        // Nothing is paid while the offer is open; closing it without multiplying pays the plain
        // 130.
        Assert.Equal(0, Player.Money);
        game.Tap("closeBtn").Wait(3);
        Assert.Equal(130, Player.Money);

        Build(game, Efacility.zhangui);
        game.Tap("btnGodFather").Wait(0.5).Tap("btnFinish");
        // The second claim of the run comes with no offer, so its 160 arrives on the tap.
        Assert.Equal(130 + 160, Player.Money);
        Assert.StartsWith("Favour 3: ", game.TextOf("txtTaskName"));
        game.Kill().Start();
        Assert.Equal(2, Godfather.Model.TaskCurrentLevel);
    }

    [Fact]
    public void A_claim_whose_popup_is_open_when_the_game_is_killed_is_paid_at_the_next_start()
    {
        using var game = TestGame.Start(Stage.Taught);
        Build(game, Efacility.shejitai1);
        game.Tap("btnTaskTip").Wait(1);
        Assert.True(game.Shows("GoldText"));

        game.Kill().Start().Wait(1);
        // The gold and the step to the next goal must both be there without the popup coming back,
        // so an unanswered offer counts as a plain claim.
        Assert.Equal((130, 1, false), (Player.Money, Godfather.Model.TaskCurrentLevel, game.Shows("GoldText")));
    }

    [Fact]
    public void The_first_and_every_fifth_claim_are_offered_fivefold_but_the_twentieth_pays_at_once_with_an_invitation()
    {
        using var game = TestGame.Start(Stage.Full);
        (Player.godFatherTaskLevel, Player.godFatherGradenTaskLevel) = (9, 0);
        var offered = new List<int>();
        // Each claim must raise the level even when it only makes an offer, or this loop would not
        // end. Unchanged gold is what marks a claim as offered.
        while (Player.godFatherTaskLevel <= 19)
        {
            var (level, gold) = (Player.godFatherTaskLevel, Player.Money);
            Godfather.ReceiveCurrentGodReward(default);
            if (Player.Money == gold)
            {
                offered.Add(level);
            }
        }

        // Levels count from zero, so 9 is the tenth claim and the first of this run, and 14 is the
        // fifteenth. Level 19, the twentieth, would be next but pays at once.
        Assert.Equal([9, 14], offered);
        Assert.Equal([(400, 5), (550, 5)], RevenueController.Instance.Model.Offers.Select(offer => (offer.currentMoney, offer.times)));
        Assert.True(game.Frame().Shows("m_JoinUsBtn"));
    }

    [Fact]
    public void A_finished_chain_pays_no_more_after_a_restart_and_goes_on_when_the_garden_opens()
    {
        using var game = TestGame.Start(Stage.Full);
        (Player.HasOpenGarden, Player.godFatherTaskLevel, Player.godFatherGradenTaskLevel) = (false, Godfather.listTask.Count, 0);
        game.Restart();
        Assert.False(game.Shows("btnTaskTip"));
        Godfather.ReceiveCurrentGodReward(default);
        // The list has run out and the garden is shut, so the claim must leave the counter at the
        // end of the list.
        Assert.Equal((Godfather.listTask.Count, 0), (Player.godFatherTaskLevel, Godfather.Model.index));

        Player.HasOpenGarden = true;
        Global.Events.DispatchEvent(EGameEvent.OpenGarden);
        Assert.Equal("Plank Seedbeds   1/1", game.TextOf("mTxtTaskNum"));
        game.Tap("btnTaskTip");
        // A garden goal moves both counters: the overall one goes past the length of the first
        // list, while the garden's own goes from 0 to 1.
        Assert.Equal((Godfather.listTask.Count + 1, 1), (Player.godFatherTaskLevel, Player.godFatherGradenTaskLevel));
    }

    [Fact]
    public void With_the_garden_open_every_goal_comes_once_by_reputation_and_the_garden_wins_a_tie()
    {
        using var game = TestGame.Start(Stage.Full);
        (Player.godFatherTaskLevel, Player.godFatherGradenTaskLevel) = (0, 0);
        var goals = new List<GodfatherController.GodTask>();
        while (Godfather.CanClaim)
        {
            goals.Add(Godfather.GetCurrentGodTask());
            Godfather.ReceiveCurrentGodReward(default);
        }

        // OrderBy is stable, so with the garden's goals placed first, one that needs the same
        // reputation as a town goal stays ahead of it. Swapping the two lists would turn the tie
        // rule round.
        Assert.Equal(Godfather.listGradenTask.Concat(Godfather.listTask).OrderBy(goal => goal.needPop), goals);
    }

    [Fact]
    public void Go_scrolls_the_gun_menu_to_the_gun_wherever_it_is_listed_and_buying_it_meets_the_goal()
    {
        const int wanted = 5;
        using var game = TestGame.Start(Stage.Venue);
        // These guns are given a level before the jump, so the menu holds more than gun 5 and the
        // scroll has to find it by id. The goal is likewise searched for, not taken from a fixed
        // place in the chain.
        Array.ForEach([10, 11, 12, 13, 14, 15, 16, 17], Player.SetMenuLvByID);
        Player.godFatherTaskLevel =
            Godfather.listTask.FindIndex(goal => goal is { type: GodfatherController.EGodTaskType.Gun, oldID: wanted });
        (Player.PoP, Player.Money) = (5_000, 1_000_000);
        game.Tap("btnGodFather").Wait(0.5).Tap("btnGuideJump").Wait(1).Tap($"gun{wanted}").Wait(0.5).Tap("LvUpBtn");
        Assert.Equal("Barn Door   1/1", MainUI.instance!.mTxtTaskNum.Text);
    }

    /// <summary>
    /// Follows the goal's own guide to the building and buys it. The open views are cleared at the
    /// end because the next step taps buttons on the main screen.
    /// </summary>
    private static void Build(GameDriver game, Efacility family)
    {
        game.Tap("btnTaskTip").Wait(0.5).Tap("btnGuideJump").Wait(0.5).Tap($"level{(int)family}").Wait(0.5).Tap("btn_Up").Wait(3);
        UIManager.Instance.ClearView();
        game.Wait(1);
    }
}
