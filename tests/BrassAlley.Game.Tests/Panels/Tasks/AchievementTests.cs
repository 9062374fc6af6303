/*
 * Tests achievements from the reported event to the paid reward and the red dot on the task
 * button. SendEvent adds progress to the records in AchieveSaver; the panel's btnGetCoin claims a
 * completed stage and moves the chain to its next one. UseChain swaps the configured achievements
 * for a small chain with known goals, which most reward tests need before they report anything.
 * Kill and Start then show which progress and payments were saved.
 */
namespace BrassAlley.Game.Tests.Panels;

public class AchievementTests
{
    private static TaskUIModel Model => TaskUIModel.Instance;

    private static bool IsBadgeLit => Player.Instance.GetRedDotData(RedDotType.Task);

    [Fact]
    public void Each_stage_of_a_chain_pays_once_and_the_progress_carries_over()
    {
        using var game = TestGame.Start(Stage.Venue);
        // Reward id 2 pays gold and id 1 pays diamonds, so each stage's payment can be told apart.
        UseChain(AchieveType.清理垃圾, (Goal: 3, RewardId: 2, Reward: 5000), (Goal: 5, RewardId: 1, Reward: 7));
        var (gold, diamonds) = (Player.Instance.Money, Player.Instance.diamondNum);
        Model.SendEvent(AchieveType.清理垃圾, 2);
        // At 2 of 3 the claim must be refused, which leaves the gold as it was.
        game.Tap("btnTask").Wait(0.5).Tap("btnGetCoin");
        Assert.Equal(("2/3", gold, false), (game.TextOf("txtProgress"), Player.Instance.Money, IsBadgeLit));

        Model.SendEvent(AchieveType.清理垃圾, 2);
        Assert.Equal(("4/3", true, true), (game.TextOf("txtProgress"), IsBadgeLit, game.Shows("goAchieveHot")));
        // The first tap claims stage one. The second finds stage two at 4 of 5 and must pay
        // nothing.
        game.Tap("btnGetCoin").Tap("btnGetCoin");
        Assert.Equal(("4/5", gold + 5000, false), (game.TextOf("txtProgress"), Player.Instance.Money, IsBadgeLit));

        Model.SendEvent(AchieveType.清理垃圾, 1);
        game.Tap("btnGetCoin");
        // Calls the claim directly, since the finished item no longer shows its button; the
        // diamonds must still rise by 7 only once.
        Model.achItems[0].NewGetAward();
        Assert.Equal((diamonds + 7, false), (Player.Instance.diamondNum, IsBadgeLit));
        Assert.Equal((true, false), (game.Shows("imgFinishAll"), game.Shows("btnGetCoin")));

        game.Kill().Start();
        Assert.True(Assert.Single(Model.AchieveSaver.achieves) is { id: 2, curNum: 5, isGetAward: true });
        Assert.Equal((gold + 5000, diamonds + 7), (Player.Instance.Money, Player.Instance.diamondNum));
    }

    [Fact]
    public void A_large_reward_is_paid_by_a_popup_over_the_panel()
    {
        using var game = TestGame.Start(Stage.Venue);
        var gold = ClaimLargeReward(game);
        // Nothing is paid yet: 5001 goes through the popup, whereas the 5000 of the test above is
        // paid at once.
        Assert.Equal(gold, Player.Instance.Money);

        // Closing the popup declines the doubling and pays the plain 5001.
        game.Tap("closeBtn").Wait(1).Tap("btnClose");
        Assert.Equal(gold + 5001, Player.Instance.Money);
    }

    [Fact]
    public void A_large_reward_whose_popup_is_open_when_the_game_is_killed_is_paid_at_the_next_start()
    {
        using var game = TestGame.Start(Stage.Venue);
        var gold = ClaimLargeReward(game);
        Assert.True(game.Shows("GoldText"));

        game.Kill().Start();
        // The claim was saved along with the unpaid reward, so the next start pays it, and the
        // record is already marked as claimed.
        Assert.Equal(gold + 5001, Player.Instance.Money);
        Assert.True(Assert.Single(Model.AchieveSaver.achieves).isGetAward);
    }

    /// <summary>
    /// Two guns join the one already counted and give 3; influence may also fall, so 100 and -30
    /// give 70; cash stops at int.MaxValue, where later reports change nothing.
    /// </summary>
    [Theory]
    [InlineData(AchieveType.累积解锁枪械, new[] { 1, 1 }, 3)]
    [InlineData(AchieveType.影响力, new[] { 100, -30 }, 70)]
    [InlineData(AchieveType.招待客人获得现金, new[] { int.MaxValue - 5, 1700, 1700 }, int.MaxValue)]
    public void Reports_add_up_and_are_saved_with_their_frame(AchieveType kind, int[] amounts, int expected)
    {
        using var game = TestGame.Start();
        Array.ForEach(amounts, amount => Model.SendEvent(kind, amount));

        // One frame has to run before the kill, because reports are saved with their frame.
        game.Frame().Kill().Start();

        Assert.Equal(expected, Model.AchieveSaver.GetAchieveById(kind)!.curNum);
    }

    [Fact]
    public void A_stage_that_names_a_gun_is_not_completed_by_another()
    {
        using var game = TestGame.Start(Stage.Venue);
        // For this kind the goal is the gun's id, not a count. Gun 7 must therefore not complete
        // it, although 7 is greater than 5.
        UseChain(AchieveType.解锁枪械, (Goal: 5, RewardId: 2, Reward: 100));

        Assert.False(IsLitAfterUnlocking(7));
        Assert.True(IsLitAfterUnlocking(5));

        static bool IsLitAfterUnlocking(int gun)
        {
            Player.Instance.SetMenuLvByID(gun);
            Model.SendEvent(AchieveType.解锁枪械, gun);
            return IsBadgeLit;
        }
    }

    [Fact]
    public void The_list_leads_with_the_most_advanced_and_ends_with_the_finished_and_the_unknown()
    {
        using var game = TestGame.Start(Stage.Venue);
        var saver = Model.AchieveSaver;
        Model.SendEvent(AchieveType.分发传单, 1000);
        saver.GetAchieveById(AchieveType.影响力)!.isGetAward = true;
        // A record with id 99, put first on purpose so that the sort has to move it back.
        saver.achieves.Insert(0, new AchieveSaveData { id = 99, type = AchieveType.露天赛场升级 });

        game.Tap("btnTask").Wait(0.5);
        var list = TaskUI.Instance!.achieveScrollRect;
        // Scrolling to the end makes the list draw its last rows too, including the one for the
        // unknown record.
        list.ScrollTo(list.Count);
        game.Frame();

        Assert.Equal(AchieveType.分发传单, saver.achieves[0].type);
        // The last place belongs to the finished record, with the unknown one just before it.
        Assert.Equal([AchieveType.露天赛场升级, AchieveType.影响力], saver.achieves[^2..].Select(record => record.type));
        Assert.Single(saver.achieves, record => record.type == AchieveType.累计解锁家具);
    }

    /// <summary>
    /// At guide step 13 the badge stays dark whatever was earned, and at 14 it may light. An open
    /// main task 1 asks for furniture, so serving 500 customers does not light it; main task 2 asks
    /// for exactly that.
    /// </summary>
    [Theory]
    [InlineData(13, TaskGuidanceConfig.Finished, false)]
    [InlineData(14, TaskGuidanceConfig.Finished, true)]
    [InlineData(14, 1, false)]
    [InlineData(14, 2, true)]
    public void The_badge_waits_for_the_tutorial_and_follows_the_main_task(int guideId, int mainTask, bool expected)
    {
        using var game = TestGame.Start();
        ConfigManager.Get<TaskGuidanceConfig>().taskGuidances =
        [
            new() { Step = 1, Type = AchieveType.解锁家具, TaskPara = 31 },
            new() { Step = 2, Type = AchieveType.服务客人, TaskPara = 500 },
        ];
        (Player.Instance.guideId, Player.Instance.newGuideStep) = (guideId, mainTask);

        Model.SendEvent(AchieveType.服务客人, 500);

        Assert.Equal(expected, IsBadgeLit);
    }

    /// <summary>Completes a one-step chain worth 5,001 gold and claims it, which opens the doubling popup; gives the gold before.</summary>
    private static double ClaimLargeReward(GameDriver game)
    {
        UseChain(AchieveType.清理垃圾, (Goal: 1, RewardId: 2, Reward: 5001));
        // Read before the claim, so that callers can compare it with the gold after the popup.
        var gold = Player.Instance.Money;
        Model.SendEvent(AchieveType.清理垃圾, 1);
        game.Tap("btnTask").Wait(0.5).Tap("btnGetCoin").Wait(0.5);
        return gold;
    }

    /// <summary>Leaves one chain, with ids from 1.</summary>
    private static void UseChain(AchieveType kind, params (int Goal, int RewardId, int Reward)[] stages)
    {
        // Ids are positions plus one: two stages become 1 and 2, where 1 names 2 as its next and 2
        // ends the chain.
        ConfigManager.Get<AchievetConfig>().infos =
        [
            .. stages.Select((stage, i) => new AchievetData
            {
                Id = i + 1,
                NextId = i + 1 < stages.Length ? i + 2 : AchieveDataSaver.EndOfChain,
                Type = kind,
                AchieveNum = stage.Goal,
                RewardId = stage.RewardId,
                RewardNum = stage.Reward,
            }),
        ];
        // A fresh saver must be initialised after the table is replaced, so that its records come
        // from the new chain alone.
        Model.AchieveSaver = new AchieveDataSaver();
        Model.AchieveSaver.InitAchieves();
    }
}
