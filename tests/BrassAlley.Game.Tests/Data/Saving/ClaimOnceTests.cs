/*
 * Runs a table of claims through one routine, ClaimOnce. A row knows how to start a game, make its
 * reward claimable, tap for it and describe what it left behind. ClaimOnce first plays the row
 * undisturbed to learn the right result, then replays it in a new game for each way of stopping
 * and each number of frames, and compares. The rows are shared out by Part among this class and
 * the nested ones, whose theories all end in ClaimOnce. The rows' delegates reach the game through
 * its singletons, so they must run while the game they are meant for is up.
 */
namespace BrassAlley.Game.Tests.Data;

/// <summary>
/// Every reward and harvest of the game is claimed by taps; then the game is killed on one of the frames after the claim,
/// with a save just before the kill or with none, so that the disk holds only what the game saved by itself. It is
/// started again, and the claim is tried once more wherever the game still offers it. Whatever the frame, the reward is
/// paid exactly once.
/// </summary>
public sealed class ClaimOnceTests
{
    // The frames after the claim at which a save and a kill are tried: the 0.1 s and 0.2 s waits of the panels and more.
    private const int FramesAfterTheClaim = 10;

    // Long enough for any popup or stamp that follows a claim to have come and gone.
    private const double SecondsToSettle = 3;

    private const int Subscription = 1;
    private const int Appointment = 1;
    /// <summary>
    /// Also part of the name of the tile to tap in the collection, "piece1001".
    /// </summary>
    private const int Medal = 1001;
    private const int FirstDojoTask = 1;
    private const string CashBox = "xiaofeigui";

    // The ways to stop the game: as when the player leaves the window just before a crash, or by a plain crash.
    private static readonly (string Name, Func<GameDriver, GameDriver> Stop)[] Stops =
    [
        ("saved and killed", game => game.LoseFocus().Kill()),
        ("killed", game => game.Kill()),
    ];

    /// <summary>
    /// Building the table starts no game, since the rows hold only delegates. Names are the keys
    /// and the test cases' arguments, so a name used twice makes ToDictionary throw and fails every
    /// theory here.
    /// </summary>
    private static readonly Dictionary<string, Claim> Claims = new Claim[]
    {
        new(
            Part.Tasks,
            "A sign-in day and the daily bonus",
            () => TestGame.Start(new DriveSetup { From = Stage.Venue, KeepsSignIn = true }).WithoutArrivals(),
            game =>
            {
                // An empty sign-in record makes the first day claimable. The restart lets the game
                // open with it, and arrivals have to be turned off again after each start.
                Player.objSignInLocalData = new();
                game.Restart().WithoutArrivals().Wait(0.5);
            },
            game => game.Tap("btnGet").Tap("btnMonth"),
            () => $"sign-in day {Player.objSignInLocalData.haveToReceiveDay} {Player.objSignInLocalData.type}, tickets {Player.ADFreeJumpCout}"),
        new(
            Part.Tasks,
            "A daily task",
            At(Stage.Venue),
            game =>
            {
                // The entry with ProgressId is passed over, and the first real task is marked as
                // done without being played.
                var task = TaskUIModel.Instance.DailySaver.DailyTasks.First(task => task.Id != DailyTaskData.ProgressId);
                (task.CurNum, task.Finished) = (task.Row!.Total, true);
                TaskUIModel.Instance.SaveDailyTaskData();
            },
            game => game.Tap("btnTask").Wait(0.5).Tap("btnDaily").Wait(0.1).Tap("btnGetReward"),
            () => $"daily tasks claimed {TaskUIModel.Instance.DailySaver.DailyTasks.Count(task => task.IsClaimed)}, " +
                $"gifts {Player.FavorDegreeData.Sum(gift => gift.num)}"),
        new(
            Part.Tasks,
            "An achievement",
            At(Stage.Venue),
            game => TaskUIModel.Instance.SendEvent(AchieveType.清理垃圾, 3),
            game => game.Tap("btnTask").Wait(0.5).Tap("btnGetCoin"),
            () => "achievements at " + string.Join(" ", TaskUIModel.Instance.AchieveSaver.achieves.Select(record => record.isGetAward ? "done" : $"{record.id}"))),
        new(
            Part.Tasks,
            "The godfather's first favour, through the offer to multiply it",
            At(Stage.Taught),
            game => Build(game, Efacility.shejitai1),
            game => game.Tap("btnTaskTip").Wait(1).Tap("closeBtn"),
            () => $"favour {Global.Controller<GodfatherController>().Model.TaskCurrentLevel}"),
        new(
            Part.Tasks,
            "A godfather's favour",
            At(Stage.Taught),
            game =>
            {
                // Two builds are needed: the first earns the first favour, which is claimed and
                // closed here, and the second fulfils the next one, whose claim is the one under
                // test.
                Build(game, Efacility.shejitai1);
                game.Tap("btnTaskTip").Wait(1).Tap("closeBtn").Wait(3);
                Build(game, Efacility.zhangui);
            },
            game => game.Tap("btnGodFather").Wait(0.5).Tap("btnFinish"),
            () => $"favour {Global.Controller<GodfatherController>().Model.TaskCurrentLevel}"),
        new(
            Part.Tasks,
            "A main task",
            At(Stage.Taught),
            game =>
            {
                // Sets the step and lists the furniture as built, so the main task is fulfilled
                // without the taps of Build.
                Player.newGuideStep = 1;
                MapManager.Instance.mapData.FurnitureIdList.Add((int)Efacility.shejitai1);
            },
            game => game.Tap("btnTask").Wait(0.5).Tap("BtnAction"),
            () => $"main task {Player.newGuideStep}"),
        new(
            Part.Panels,
            "A subscription",
            At(Stage.Venue),
            game =>
            {
                var row = ConfigManager.Get<SubscribeConfig>().GetInfoByID(Subscription)!;
                // The subscription's customer needs an entry of his own, for Liking reads it. One
                // already there is kept.
                if (MapManager.Instance.rolesController.GetCustomerProperty(row.roleID) is null)
                {
                    MapManager.Instance.rolesController.customerSaver.AddUnlockedList(row.roleID, CustomerState.None);
                }

                // The count is set to the number that the row asks for, so only the claim is left
                // to do.
                StagedDiary.Accept(Subscription).completed = row.taskNum;
                ScheduleUIModel.Instance.SaveSubscribeData();
            },
            game => game.Tap(MainUI.instance!.btnSchedule).Wait(0.5).Tap("BtnSubscribe").Frame().Tap("btnViewGetReward"),
            () => $"subscription done {ScheduleUIModel.Instance.SubscribeSaver.subscribes.Single().isFinisehd}, " +
                $"liking {Liking(ConfigManager.Get<SubscribeConfig>().GetInfoByID(Subscription)!.roleID)}, gifts {Player.FavorDegreeData.Sum(gift => gift.num)}"),
        new(
            Part.Panels,
            "An appointment",
            At(Stage.Venue),
            game =>
            {
                // Carried out but not yet paid. The row's description reads it with Single, so it
                // must be the only appointment in the diary.
                StagedDiary.Add(new ScheduleSaveData { id = Appointment, isExecuted = true });
                ScheduleUIModel.Instance.SaveScheduleData();
            },
            game => game.Tap(MainUI.instance!.btnSchedule).Wait(0.5).Tap("btnExecute"),
            () => $"appointment claimed {ScheduleUIModel.Instance.scheduleSaver.schedules.Single().isGotCoin}, " +
                $"gifts {Player.FavorDegreeData.Sum(gift => gift.num)}"),
        new(
            Part.Venue,
            "The cash box, plain",
            At(Stage.Venue),
            game => Player.cashBoxTemp = 8000,
            game => game.Tap(CashBox).Wait(0.5).Tap("closeBtn"),
            () => $"box {Player.cashBoxTemp}"),
        new(
            Part.Venue,
            "The cash box, paid at the tap",
            At(Stage.Venue),
            game => Player.cashBoxTemp = 4000,
            game => game.Tap(CashBox),
            () => $"box {Player.cashBoxTemp}"),
        new(
            Part.Venue,
            "The cash box, doubled by an advert",
            At(Stage.Venue),
            game => Player.cashBoxTemp = 8000,
            game => game.Tap(CashBox).Wait(0.5).Tap("btn_advertise").WaitUntil(() => Player.cashBoxTemp == 0, 10),
            () => $"box {Player.cashBoxTemp}"),
        new(
            Part.Games,
            "The wish wheel's free spin",
            At(Stage.Venue),
            game => game.Tap("MenuBtn").Wait(0.5).Tap("btnWish").Wait(0.5),
            game => game.Tap("FreeMoveBtn"),
            () => $"gifts {Player.FavorDegreeData.Sum(gift => gift.num)}"),
        new(
            Part.Panels,
            "A gift code",
            At(Stage.Venue),
            game => { },
            game => game.Tap("MenuBtn").Wait(0.5).Tap("btnSettings").Wait(0.3).Tap("btnRedeem").Wait(0.3).Type("openUp").Tap("OKBtn")
                .Wait(3).Tap("BG"),
            () => ""),
        new(
            Part.Panels,
            "A medal's diamonds in the collection",
            At(Stage.Full),
            game => Player.SetHotelIDs(Medal, PropItemData.Unseen),
            game => game.Tap("MenuBtn").Wait(0.5).Tap("btnCollect").Wait(0.5).Tap("MeMorialBtn").Frame().Tap($"piece{Medal}").Wait(0.5)
                .Tap("btnDiamond"),
            () => $"medal {Player.GetHotelIDs(Medal)!.stage}"),
        new(
            Part.Venue,
            "A vehicle back from its errand",
            At(Stage.Full),
            game => game.VisitParking().Tap(DispatcherModel.Instance.items[0].DispathBtn).Wait(0.1).Tap("closeBtn").Skip(1800).Wait(1.5),
            game => game.VisitParking().Tap("ReceiveBtn"),
            () => $"vehicle {DispatcherModel.StateOf(0)}, gifts {Player.FavorDegreeData.Sum(gift => gift.num)}"),
        new(
            Part.Panels,
            "The contest's prize",
            At(Stage.Venue),
            game =>
            {
                // The order matters: the contest is entered, then the reputation is set, then time
                // is skipped, so that the contest runs out with 961. After a restart its window
                // has to be opened by hand, hence the row's own way to claim again.
                game.Tap("btnHotelSelection").Wait(0.5).Tap("enterBtn").Tap("closeBtn").Wait(0.5);
                Player.PoP = 961;
                game.Skip(2 * 3600).Wait(0.5);
            },
            game => game.Tap("SkipBtn").Wait(2).Tap("RestarBtn"),
            () => $"contest {Player.PoPID}, medals {Player.hotelDatas.Count(medal => medal.stage != PropItemData.NotObtained)}",
            game => game.Tap("btnHotelSelection").Wait(0.5).Tap("SkipBtn").Wait(2).Tap("RestarBtn")),
        new(
            Part.Venue,
            "The nursery's harvest",
            At(Stage.Full),
            game =>
            {
                // The loop timer goes first, so that it cannot change the crop between setting it
                // to 101 and the claim.
                TimeManager.Instance.RemoveLoopTime(ETimeAction.HotSpringName);
                HotSpringController.Instance.TotalNum = 101;
                HotSpringController.Instance.UpdateGold(101);
            },
            game => game.LookAt(WorldController.Instance!.right).Tap("miaopu").Wait(0.5).Tap("closeBtn"),
            () => $"crop {HotSpringController.Instance.TotalNum}",

            // What grows after the restart is another harvest; the crop read at the end shows whether this one was kept.
            game => { }),
        new(
            Part.Venue,
            "The flower bed's harvest",
            At(Stage.Full),
            game =>
            {
                // The handler is called directly, in place of a tap on the bed, so that only the
                // tap on the harvest button is left for the claim.
                ParterreController.Instance.ParterreCannabis = 5000;
                ParterreModel.Instance.onclickParterreBtn();
            },
            game => game.Wait(0.5).Tap("btn_Parterre"),
            () => "",

            // As in the nursery, what grows after the restart is another harvest.
            game => { }),
        new(
            Part.Games,
            "A prize card of the statue",
            At(Stage.Full),
            game => game.VisitStatue().ClimbTiers(2),
            TurnPrizeCard,
            () => $"statue over {Player.IsStatueEnd}, gifts {Player.FavorDegreeData.Sum(gift => gift.num)}",
            game => TurnPrizeCard(game.VisitStatue())),
        new(
            Part.Venue,
            "The shop's daily gold",
            At(Stage.Venue),
            game => Global.Controller<ShopPayUIController>().OpenWindow(),
            game => game.Wait(0.3).Tap("btnEveryGet").WaitUntil(() => game.Shows("goEveryReceiced"), 10),
            () => ""),
        new(
            Part.Panels,
            "Gold for sharing",
            At(Stage.Venue),
            game => { },
            game =>
            {
                // The window is opened within the claim, not in the arranging, because the same
                // steps are used after a restart, when it is closed.
                Global.Controller<SetController>().OpenWindow();
                game.Wait(0.5).Tap("m_FacebookShareBtn").WaitUntil(() => Player.firstShareFaceBook, 10);
            },
            () => $"shared {Player.firstShareFaceBook}"),
        new(
            Part.Panels,
            "Gold for joining the community",
            At(Stage.Venue),
            game => { },
            game =>
            {
                // Opened here for the same reason as when sharing: the second try starts from a
                // game with no window open.
                Global.Controller<SetController>().OpenWindow();
                game.Wait(0.5).Tap("m_FacebookJoinUsBtn");
            },
            () => $"joined {Player.firstClubFaceBook}"),
        new(
            Part.Games,
            "A dojo win",
            At(Stage.Full),
            game => game.VisitTownMap().PrepareFight(FirstDojoTask).SendClerk(0).Tap("BtnFight").WaitUntil(() => WarView.instance is not null),
            game =>
            {
                // Declares the fight won without playing it, so the frames are counted from the
                // payout and not from a fight of uncertain length. The two taps in the middle of
                // the screen then close what is shown.
                WarView.instance!.OutResult(true);
                game.WaitUntil(() => game.Shows(nameof(ShopRewardsTip)), 30).Wait(2).Tap(Screen.Size / 2).Tap(Screen.Size / 2);
            },
            () => $"dojo task {DataManager.Instance.Store.Load<DCSave>(SaveFiles.DojoTasks).mainTaskID}",
            game => game.Tap(Screen.Size / 2).Tap(Screen.Size / 2)),
        new(
            Part.Games,
            "A street win",
            At(Stage.Venue),
            game =>
            {
                game.StartShootout().WaitUntil(() => BattleMgr.Ins!.isFight());
                // Leaves the fight one kill short: if 10 kills win, the most gunmen becomes 10 and
                // the killed 9. The claim adds the last kill itself, so the win falls within it.
                var gunmen = BattleMgr.Ins!.mEnemyMgr!;
                (gunmen.mMaxEnemyNum, gunmen.mKillEnemyNum) = (gunmen.mWinEnemyNum, gunmen.mWinEnemyNum - 1);
            },
            game =>
            {
                BattleMgr.Ins!.mEnemyMgr!.addKillNum();
                game.WaitUntil(() => game.Shows("confirmBtn"), 30).Tap("confirmBtn");
            },
            () => $"passed {Player.IsPassFps}",
            game => game.Tap("confirmBtn")),
        new(
            Part.Games,
            "The gift giver's gold and reputation, for an advert",
            At(Stage.Venue),
            game =>
            {
                // Tells the game that a rewarded advert has loaded, before the offer that depends
                // on one is opened.
                SDKManager.Instance.Receive("OnLoadRewarded", "");
                Global.Controller<AdGetController>().Open(VisitorIds.GiftGiver, 700, 30);
            },
            game => game.Wait(0.5).Tap("btnYes").WaitUntil(() => !game.Shows("btnYes"), 10),
            () => "",

            // He has left with his offer.
            game => { }),
        new(
            Part.Games,
            "The cup game's prize",
            At(Stage.Venue),
            game =>
            {
                var cups = Global.Controller<GuessShareUIController>();
                cups.OpenWindow();
                cups.SetGuessShareReward(VisitorIds.CupPlayer, GuessShareUIController.Money, 150);
                // The bowls can be tapped only once all of them are interactable. The claim then
                // picks the winning one by its index, so chance plays no part.
                game.Wait(0.5).Tap("btnStart").WaitUntil(() => cups.View!.arrRetraBowl.All(bowl => bowl.Require<Button>().Interactable), 30);
            },
            game => game.Tap($"bowl{Global.Controller<GuessShareUIController>().View!.resultSucessfulIndex}").Wait(2).Tap("btnFinish"),
            () => "",
            game => { }),
    }.ToDictionary(row => row.Name);

    /// <summary>The table in parts, which run side by side.</summary>
    private enum Part
    {
        /// <summary>
        /// Each part needs a theory that asks for it: a row of a part without one would never run,
        /// and nothing would report it.
        /// </summary>
        Tasks,
        Panels,
        Venue,
        Games,
    }

    public static TheoryData<string> Panels => NamesOf(Part.Panels);

    /// <summary>
    /// Looked up at each use, so that after a restart the rows read the player of the game now
    /// running.
    /// </summary>
    private static Player Player => Player.Instance;

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_reward_is_paid_once_whichever_frame_after_the_claim_the_game_is_killed_on(string name) => ClaimOnce(Claims[name]);

    /// <summary>
    /// Names stand in for the rows because Claim is private and cannot appear in a public theory's
    /// data.
    /// </summary>
    private static TheoryData<string> NamesOf(Part part) => [.. Claims.Values.Where(row => row.Part == part).Select(row => row.Name)];

    private static void ClaimOnce(Claim row)
    {
        var name = row.Name;
        Holdings before, once, again;
        // The undisturbed run, which sets the standard for the others. Its game is disposed before
        // the next one starts.
        using (var game = Arranged(row))
        {
            before = Read(row);
            row.Tap(game);
            // A quit, unlike a kill, lets the game finish in good order, so once is what a careful
            // player ends up with.
            game.Wait(SecondsToSettle).Quit().Start().WithoutArrivals();
            once = Read(row);
            again = ClaimedAgain(game, row);
        }

        // Guards the table itself: if a row's taps claimed nothing, all the later comparisons
        // would agree and prove nothing.
        Assert.True(once != before, $"Claiming \"{name}\" paid nothing: {before}");

        // Only a claim of something else, such as the next stage of a chain, may pay after a quit.
        Assert.True(again == once || again.Item != once.Item, $"\"{name}\" was paid again after a quit: {before}, then {once}, then {again}");
        // Failures are gathered, not thrown at once, so that one report shows all the frames that
        // go wrong among the 2 × 11 = 22 runs.
        var broken = new List<string>();
        foreach (var (how, stop) in Stops)
        {
            // The bound is included: k = 0 stops the game straight after the taps, with no further
            // frame, and the last run gives it 10.
            for (var k = 0; k <= FramesAfterTheClaim; k++)
            {
                using var game = Arranged(row);
                row.Tap(game);
                for (var frame = 0; frame < k; frame++)
                {
                    game.Frame();
                }

                // Read before the stop, while the game still holds what it has paid. The item is
                // left out, as only the currencies tell whether the payment was made.
                var paid = Currencies(Read(row));
                stop(game).Start().WithoutArrivals();

                // What was paid before the kill has been saved with the frame that paid it.
                if (paid != Currencies(before) && Currencies(Read(row)) is var kept && kept != paid)
                {
                    // With 100 gold before and 150 at the kill, a restart at 100 lands here: the
                    // player saw the money and lost it. When nothing had been paid yet, this check
                    // does not apply and the next one decides.
                    broken.Add($"{how} {k} frames after the claim, which had paid {paid}: {kept}");
                }
                else if (ClaimedAgain(game, row) is var restarted && restarted != again)
                {
                    // After another try the run must end just as the undisturbed one did, item
                    // included. If that ended with 150 gold, 100 means that the reward was lost
                    // and 200 that it was paid twice.
                    broken.Add($"{how} {k} frames after the claim: {restarted}");
                }
            }
        }

        Assert.True(broken.Count == 0, $"\"{name}\" before {before}, claimed once {once}, and claimed again {again}\n" + string.Join('\n', broken));
    }

    /// <summary>A game where the reward waits to be claimed, with that saved and nobody coming in.</summary>
    private static GameDriver Arranged(Claim row)
    {
        var game = row.Start();
        // Zeroed before the row's own arranging, so that all runs start from the same number of
        // tickets.
        Player.ADFreeJumpCout = 0;
        row.Arrange(game);
        // Paused last, since the arranging itself taps and waits.
        return game.Pause();
    }

    /// <summary>
    /// The cards' buttons are named by their place in the deck, so the first card that is not the
    /// death card is found there and tapped.
    /// </summary>
    private static void TurnPrizeCard(GameDriver game) =>
        game.Tap($"card{StatueModel.Instance.Cards.FindIndex(card => card.Id != StatueDeck.DeathCard)}");

    /// <summary>
    /// Returns a function and not a game, so that each run of a row starts one of its own.
    /// </summary>
    private static Func<GameDriver> At(Stage stage) => () => TestGame.Start(stage).WithoutArrivals();

    // Builds a level of a family through the godfather's way to it, as a player would.
    private static void Build(GameDriver game, Efacility family)
    {
        // The level's button carries the number of the family, hence the cast.
        game.Tap("btnTaskTip").Wait(0.5).Tap("btnGuideJump").Wait(0.5).Tap($"level{(int)family}").Wait(0.5).Tap("btn_Up").Wait(3);
        // Closes whatever the build has left open, so that the taps that follow reach the main
        // screen.
        UIManager.Instance.ClearView();
        game.Wait(1);
    }

    /// <summary>
    /// A customer without an entry counts as 0, so the description can be read before he is known.
    /// </summary>
    private static float Liking(int customer) => MapManager.Instance.rolesController.GetCustomerProperty(customer)?.curLikeAbility ?? 0;

    /// <summary>Claims again if the game still offers it, then quits and starts, so that whatever is owed is paid.</summary>
    private static Holdings ClaimedAgain(GameDriver game, Claim row)
    {
        game.Wait(1);
        // A tap that finds nothing to press ends the attempt, wherever in the chain it comes, and
        // what was tapped before it still counts. Any other exception fails the test.
        try
        {
            (row.Again ?? row.Tap)(game);
        }
        catch (DriveException)
        {
            // The claim is not offered any more.
        }

        game.Wait(SecondsToSettle).Quit().Start().WithoutArrivals();
        return Read(row);
    }

    /// <summary>
    /// The description is made at the moment of the call, so the result belongs to the game running
    /// then, along with its currencies.
    /// </summary>
    private static Holdings Read(Claim row) => Holdings.Now(row.Item());

    /// <summary>
    /// Blanks the item, so that two holdings compare equal when their amounts do, even if the claim
    /// has since been recorded.
    /// </summary>
    private static Holdings Currencies(Holdings holdings) => holdings with { Item = "" };

    /// <param name="Start">A game at the stage that the reward needs.</param>
    /// <param name="Arrange">Makes the reward claimable.</param>
    /// <param name="Tap">The taps that claim it, ending with the claim itself.</param>
    /// <param name="Item">What the claim records or gives besides the currencies.</param>
    /// <param name="Again">The claim as it is offered after a restart, where it differs from the first.</param>
    private sealed record Claim(
        Part Part,
        string Name, Func<GameDriver> Start, Action<GameDriver> Arrange, Action<GameDriver> Tap, Func<string> Item, Action<GameDriver>? Again = null);

    /// <summary>
    /// A class for each part, because xUnit by default runs the tests of one class in turn but
    /// different classes in parallel.
    /// </summary>
    public sealed class InTheVenue
    {
        public static TheoryData<string> Rows => NamesOf(Part.Venue);

        [Theory]
        [MemberData(nameof(Rows))]
        public void A_reward_is_paid_once_whichever_frame_after_the_claim_the_game_is_killed_on(string name) => ClaimOnce(Claims[name]);
    }

    public sealed class AmongTheTasks
    {
        /// <summary>
        /// The theory below finds its rows through this property by name, within this class, so
        /// each nested class needs its own.
        /// </summary>
        public static TheoryData<string> Rows => NamesOf(Part.Tasks);

        [Theory]
        [MemberData(nameof(Rows))]
        public void A_reward_is_paid_once_whichever_frame_after_the_claim_the_game_is_killed_on(string name) => ClaimOnce(Claims[name]);
    }

    public sealed class InTheGames
    {
        public static TheoryData<string> Rows => NamesOf(Part.Games);

        /// <summary>
        /// A case carries only the row's name. The row is looked up in the shared table, and its
        /// delegates start games of their own, so cases pass nothing on to each other through it.
        /// </summary>
        [Theory]
        [MemberData(nameof(Rows))]
        public void A_reward_is_paid_once_whichever_frame_after_the_claim_the_game_is_killed_on(string name) => ClaimOnce(Claims[name]);
    }
}
