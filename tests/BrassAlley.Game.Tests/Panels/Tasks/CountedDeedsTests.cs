/*
 * Takes one deed by name, performs it in the game and checks that the counters meant for it moved.
 * The test first clears the achievement counts and adds one daily task of each type, then hands
 * over to Do. Buy, LevelUp and Greet carry out the deeds through windows and customers, using the
 * game session and roles inherited from the base class. Adding a deed means adding both a data row
 * and a case in Do with the same text.
 */
namespace BrassAlley.Game.Tests.Panels;

/// <summary>Each thing that a player does, done once by taps, moves every achievement and daily task that counts it.</summary>
public sealed class CountedDeedsTests : Npc.CustomerTests
{
    /// <summary>
    /// The first two are levels in the fit window, passed to Buy; the last is a gun id, passed to
    /// LevelUp.
    /// </summary>
    private const int NewStand = 16, FixedTargetLevel2 = 47, NewGun = 3;

    private static TaskUIModel Tasks => TaskUIModel.Instance;

    private static Player Player => Player.Instance;

    [Theory]
    [InlineData("build", new[] { AchieveType.解锁家具, AchieveType.累计解锁家具, AchieveType.射击台4升级, AchieveType.影响力 },
        new[] { DailyTaskType.解锁或升级设施 })]
    [InlineData("upgrade a building", new[] { AchieveType.累积升级建筑, AchieveType.固定靶升级 }, new[] { DailyTaskType.解锁或升级设施 })]
    [InlineData("unlock a gun", new[] { AchieveType.解锁枪械, AchieveType.累积解锁枪械 }, new[] { DailyTaskType.解锁或升级枪械 })]
    [InlineData("upgrade a gun", new[] { AchieveType.累积升级枪械 }, new[] { DailyTaskType.解锁或升级枪械 })]
    [InlineData("serve", new[] { AchieveType.服务客人, AchieveType.招待客人获得现金 }, new[] { DailyTaskType.服务客人数量, DailyTaskType.招待客人 })]
    [InlineData("meet a new customer", new[] { AchieveType.解锁人物, AchieveType.累积解锁客人 }, new DailyTaskType[0])]
    [InlineData("hear a subscription offer", new AchieveType[0], new[] { DailyTaskType.接受或完成预约 })]
    [InlineData("watch an advert", new AchieveType[0], new[] { DailyTaskType.观看广告 })]
    public void Doing_it_once_moves_each_counter_of_it(string deed, AchieveType[] achievements, DailyTaskType[] dailies)
    {
        (Player.Money, Player.PoP, Player.ADFreeJumpCout) = (1e7, 1e5, 0);
        // Starting from zero means that a positive count can only come from the deed.
        Tasks.AchieveSaver.achieves.ForEach(record => record.curNum = 0);
        Tasks.DailySaver.ClearTasks();
        // The first row of each type is enough, as the assertions look a daily task up by its
        // type.
        foreach (var row in ConfigManager.Get<DailyTaskConfig>().dailyTasks.DistinctBy(row => row.Type))
        {
            Tasks.DailySaver.AddTask(row);
        }

        Do(deed);

        // Only a positive count is required, since kinds such as cash rise by an amount and not by
        // one. The type is the failure message, to tell which counter stood still.
        Assert.All(achievements, kind => Assert.True(Tasks.AchieveSaver.GetAchieveById(kind)!.curNum > 0, $"{kind}"));
        Assert.All(dailies, kind => Assert.True(Tasks.DailySaver.GetDailyTaskById(kind)!.CurNum > 0, $"{kind}"));
    }

    private void Do(string deed)
    {
        switch (deed)
        {
            case "build":
                Buy(NewStand);
                break;
            case "upgrade a building":
                Buy(FixedTargetLevel2);
                break;
            case "unlock a gun":
                LevelUp(NewGun);
                break;
            case "upgrade a gun":
                // The gun is unlocked without a tap, so the same LevelUp steps now count as an
                // upgrade and not as an unlock.
                Player.SetMenuLvByID(NewGun);
                LevelUp(NewGun);
                break;
            case "serve":
                var customer = Game.Admit();
                // One of the daily tasks asks for a particular customer, so it is pointed at the
                // one just admitted before they are served.
                Tasks.DailySaver.RandomCustId = customer.configData.id;
                Game.WaitForChoice(customer).LookAt(customer.View).Wait(0.3).TapBubble(customer);
                // Coins on the floor mark the end of the service, when the counters should have
                // moved.
                Game.WaitUntil(() => CoinsOnFloor().Count > 0);
                break;
            case "meet a new customer":
                // Picks a customer who has a dialogue and sets the state back to Unlock, so that
                // the meeting is still to come.
                Greet(record => DialogModel.instance.characterDialogueDataDic.ContainsKey(record.id), record => record.custState = CustomerState.Unlock);
                break;
            case "hear a subscription offer":
                Greet(record => Row(record).orderTrigger.IsSet, record =>
                {
                    // Likeability is raised to the row's own threshold before Check, which can
                    // then make the offer.
                    record.curLikeAbility = Row(record).likeAbility;
                    LikeabilityOffers.Check(Row(record), record);
                });
                break;
            case "watch an advert":
                Global.Controller<GardenController>().OpenWindow();
                // Tickets were set to zero at the start, so the button plays an advert; six
                // seconds let it finish.
                Game.Wait(0.5).Tap("AdBtn").Wait(6);
                break;
        }
    }

    private static CustomerData Row(CustomerSaveData record) => ConfigManager.Get<CustomerConfig>().GetInfoByID(record.id)!;

    private void Buy(int level)
    {
        // Scrolls to the level first, because its row has to be in view to be tapped.
        Global.Controller<FitController>().OpenWindow()!.SetY(level);
        Game.Wait(0.3).Tap($"level{level}").Tap("btn_Up").Wait(0.5);
    }

    private void LevelUp(int gun)
    {
        Global.Controller<MenuController>().OpenWindow();
        // The gun must be selected before LvUpBtn, which acts on the selection.
        Game.Wait(0.25).Tap($"gun{gun}").Wait(0.3).Tap("LvUpBtn").Wait(0.5);
    }

    /// <summary>Gives the first customer who fits a story, lets them in and taps them when they wish to tell it.</summary>
    private void Greet(Predicate<CustomerSaveData> fits, Action<CustomerSaveData> giveStory)
    {
        var roster = Roles.customerSaver.UnlockedCustomers;
        // At least one unlocked customer has to fit, or the next line fails on null.
        var record = roster.Find(fits)!;
        // The story is given before admission, so that the customer comes in with the changed
        // record.
        giveStory(record);
        // Admit takes a position in the unlocked list, not a customer id.
        var customer = Game.Admit(roster.IndexOf(record));
        // The customer can be tapped only once they wish to talk, which may take up to 120 seconds
        // of game time.
        Game.WaitUntil(() => customer.View.isClick, atMostSeconds: 120).LookAt(customer.View).Wait(0.5).TapBubble(customer).Wait(0.5);
    }
}
