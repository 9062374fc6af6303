namespace BrassAlley.Game.Tests.Data;

/// <summary>
/// A crash at any frame of a purchase or a reward leaves a save that holds all of it or none of it. Each transaction is
/// played by taps, then played again and killed after every frame of it in turn, and the game is started from what
/// the kill left.
/// </summary>
public sealed class WholeSaveTests
{
    private const int Mabel = 2;
    private const int Pip = 1;
    private const int Granny = 6;
    private const int Postie = 4;
    private const int FineTeaSet = 102;
    private const int Statue = 126;
    private const int DeliveryTrike = 131;
    private const int CupPrize = 150;

    // Enough for Granny Flint, whose last condition is then gun 3.
    private const int GrannysReputation = 290;

    // Frames after the end of the script at which a kill is tried too.
    private const int FramesPast = 3;

    // Every frame of the first second is tried; after that, every tenth, besides those around a tap or a change.
    private const int EveryFrameUpTo = 60;
    private const int Stride = 10;

    private static readonly Dictionary<string, Transaction> Transactions = new Transaction[]
    {
        new(
            Kind.Staff,
            "Hiring Mabel Finch for 1,400",
            () => Venue(() =>
            {
                Roster.GetUnlockedCustomer(Mabel)!.curLikeAbility = Customer(Mabel).likeAbility;
                Roles.SaveCustomerData();
            }),
            run => OpenCardOf(run, Mabel).Tap("btnHire").Tap("btnYes").Wait(2),
            () => $"Mabel hired {Roster.GetClerk(Mabel) is not null}"),
        new(
            Kind.Staff,
            "Promoting a clerk from level 1 for 1,000",
            () => Venue(() =>
            {
                Player.Money = 50_000;
                Clerks.ClerkUnlock(Pip);
            }),
            run => run.Tap("btnEmployee").Wait(0.5).Do(game => game.Tap(ClerkPanel.GetClerkItemByID(Pip)!)).Wait(0.3)
                .Tap("btnUpgrade").Wait(2),
            () => $"level {Roster.GetClerkLevel(Pip)}, upgrading {Clerks.IsHaveClerkUpgradeCD(Pip)}"),
        new(
            Kind.Staff,
            "Giving a Fine Tea Set to a guest",
            () => Venue(() => { }),
            run => OpenCardOf(run, Postie).Tap("btnGiveGifts").Tap($"gift{FineTeaSet}").Tap("btnAffirmbtnAffirm").Wait(1),
            () => $"liking {Roster.GetUnlockedCustomer(Postie)!.curLikeAbility}, tea sets {Player.GetFavorDegreeData(FineTeaSet)?.num ?? 0}"),
        new(
            Kind.Purchase,
            "Unlocking gun 3 for 470, which brings Granny Flint and her welcome gift",
            () => Venue(() => Player.PoP = GrannysReputation),
            UnlockGunThree,
            () => $"gun 3 at {Player.GetMenuLvByID(3)}, Granny in {CustomerUIModel.Instance.IsUnlocked(Granny)}"),
        new(
            Kind.Purchase,
            "Unlocking gun 3, which clears one of Granny Flint's two conditions",
            () => Venue(() =>
            {
                Player.PoP = GrannysReputation;
                Roster.GetLockedCustomer(Granny)!.AddLoker(LockType.知名度, 1_000_000);
                Roles.SaveCustomerData();
            }),
            UnlockGunThree,
            () => $"gun 3 at {Player.GetMenuLvByID(3)}, Granny waits for " +
                string.Join(" and ", Roster.GetLockedCustomer(Granny)?.LockDatas.Select(condition => condition.type) ?? [])),
        new(
            Kind.Purchase,
            "Skipping a dispatch for diamonds",
            () => Venue(() => { }, Stage.Full, game => game.VisitParking().Tap(Vehicles[1].DispathBtn).Wait(0.1)),
            run => run.Do(game => game.Tap(Vehicles[1].OpenSeeAdNodeBtn)).Tap("DiaClearCDBtn").Wait(1),
            () => $"vehicle {DispatcherModel.StateOf(1)}, " + TimeManager.Instance.RemainingTime(DispatcherModel.TimerOf(1)) switch
            {
                null => "no errand timer",
                > 0 => "errand timer running",
                _ => "errand timer over",
            }),
        new(
            Kind.Purchase,
            "Building the Delivery Trike, whose reputation brings guests and whose income raises their welcome gifts",
            () => Venue(() =>
            {
                (Player.HasOpenGarden, Player.PoP) = (true, 1e6);
                Player.TotalCannabiisNum = Decoration(DeliveryTrike).cost;
            }),
            run => run.Tap("btnFit").Wait(0.3).Tap("Gardentoggle").Do(game => OnShelf(game, DeliveryTrike))
                .Tap($"level{DeliveryTrike}").Tap("btn_Up").Wait(1.5),
            () => $"trike {FitModel.StateOf(Decoration(DeliveryTrike))}, welcome gifts of " +
                $"{Global.Controller<UnlockCustomClerkUIController>().Model.NewCustormReward} each"),
        new(
            Kind.Purchase,
            "Building the second booth for gold",
            () => Venue(() => { }),
            run => run.Tap("btnFit").Wait(0.3).Do(game => OnShelf(game, 2)).Tap("level2").Tap("btn_Up").Wait(1),
            () => $"booth {FitModel.StateOf(Decoration(2))}"),
        new(
            Kind.Purchase,
            "Building the statue for leaves",
            () => Venue(() =>
            {
                (Player.HasOpenGarden, Player.PoP) = (true, 1e6);
                Player.TotalCannabiisNum = Decoration(Statue).cost;
            }),
            run => run.Tap("btnFit").Wait(0.3).Tap("Gardentoggle").Do(game => OnShelf(game, Statue))
                .Tap($"level{Statue}").Tap("btn_Up").Wait(0.5),
            () => $"statue {FitModel.StateOf(Decoration(Statue))}"),
        new(
            Kind.Reward,
            "Claiming an achievement",
            () => Venue(() => TaskUIModel.Instance.SendEvent(AchieveType.清理垃圾, 3)),
            run => run.Tap("btnTask").Wait(0.5).Tap("btnGetCoin").Wait(1),
            () => string.Join(" ", TaskUIModel.Instance.AchieveSaver.achieves.Where(stage => stage.isGetAward).Select(stage => $"{stage.id} claimed"))),
        new(
            Kind.Reward,
            "Claiming a finished daily task",
            () => Venue(() =>
            {
                var task = TaskUIModel.Instance.DailySaver.DailyTasks.First(task => task.Id != DailyTaskData.ProgressId);
                (task.CurNum, task.Finished) = (task.Row!.Total, true);
                TaskUIModel.Instance.SaveDailyTaskData();
            }),
            run => run.Tap("btnTask").Wait(0.5).Tap("btnDaily").Wait(0.1).Tap("btnGetReward").Wait(1),
            () => $"tasks claimed {TaskUIModel.Instance.DailySaver.DailyTasks.Count(task => task.IsClaimed)}, " +
                $"gifts {Player.FavorDegreeData.Sum(gift => gift.num)}"),
        new(
            Kind.Reward,
            "Spending a skip ticket on the cup game's second pick, and winning it",
            () => Venue(() => Player.ADFreeJumpCout = 3, Stage.Venue, game =>
            {
                var cups = Global.Controller<GuessShareUIController>();
                cups.OpenWindow();
                cups.SetGuessShareReward(VisitorIds.CupPlayer, GuessShareUIController.Money, CupPrize);
                game.Wait(0.5).Tap("btnStart").WaitUntil(() => cups.View!.arrRetraBowl.All(bowl => bowl.Require<Button>().Interactable), 30);
                return game.Tap($"bowl{(cups.View!.resultSucessfulIndex + 1) % GuessShareUIView.Bowls}").Wait(2);
            }),
            run => run.Tap("btnRetry").Wait(0.5).Tap("btnUseTicket").Wait(0.5)
                .Tap($"bowl{(Global.Controller<GuessShareUIController>().View!.resultSucessfulIndex + 2) % GuessShareUIView.Bowls}")
                .Wait(2).Tap("btnFinish").Wait(0.5),
            () => $"tickets {Player.ADFreeJumpCout}"),
        new(
            Kind.Reward,
            "Watching the advert for a fivefold welcome gift",
            () => Venue(() => { }, Stage.Venue, game => game.Console("解锁N 5").Wait(0.6)),
            run => run.Tap("btnWatchAd").Wait(8),
            () => $"customer 5 in {CustomerUIModel.Instance.IsUnlocked(5)}"),
    }.ToDictionary(row => row.Name);

    /// <summary>The table's rows in three parts, which run side by side.</summary>
    private enum Kind
    {
        Staff,
        Purchase,
        Reward,
    }

    public static TheoryData<string> Staff => NamesOf(Kind.Staff);

    private static Player Player => Player.Instance;

    private static RolesController Roles => MapManager.Instance.rolesController;

    private static CustomerSaver Roster => Roles.customerSaver;

    private static ClerkControl Clerks => Global.Controller<ShopClerkUIController>().clkCtl;

    private static ShopClerkUIView ClerkPanel => Global.Controller<ShopClerkUIController>().scrShopClerkUIView!;

    private static List<DispatchItem> Vehicles => DispatcherModel.Instance.items;

    [Theory]
    [MemberData(nameof(Staff))]
    public void A_kill_at_any_frame_keeps_all_of_it_or_none(string name) => KillAtEveryFrame(Transactions[name]);

    [Fact]
    public void A_kill_in_play_keeps_what_was_earned_until_half_a_minute_before()
    {
        const int SecondsAtRisk = 30;

        // The same play, killed at several moments after its first sale, so that one falls late between any two saves.
        int[] killedAfter = [45, 60, 75, 90, 105, 120];
        var lost = killedAfter.Select(seconds => KilledInPlay(seconds, SecondsAtRisk)).OfType<string>().ToList();
        Assert.True(lost.Count == 0, string.Join('\n', lost));
    }

    /// <summary>What was lost by a kill some seconds after the first sale of a shopkeeper's play, or null.</summary>
    private static string? KilledInPlay(int seconds, int secondsAtRisk)
    {
        using var game = TestGame.Start(Stage.Venue);

        // A venue that has taken more in a minute before, so that no new best minute saves the game on the way.
        Player.highestMoney = 1_000_000;
        game.Pause();
        var (shopkeeper, atStart) = (RobotPlayer.Shopkeeper(game), Player.Money);
        Play(() => Player.Money > atStart);

        // From the first sale on, what is held at each second; the shopkeeper serves and buys nothing.
        var (gold, firstSale) = (new List<double> { Player.Money }, game.Now);
        Play(() =>
        {
            if ((game.Now - firstSale).TotalSeconds >= gold.Count)
            {
                gold.Add(Player.Money);
            }

            return gold.Count > seconds;
        });

        var heldEarlier = gold[seconds - secondsAtRisk];
        game.Kill().Start();
        return Player.Money >= heldEarlier && Player.Money > atStart ? null
            : $"Killed {seconds} s after the first sale, restarted with {Player.Money}; the game held {atStart} at the start, " +
              $"{heldEarlier} {secondsAtRisk} s before the kill and {gold[^1]} at it";

        void Play(Func<bool> until)
        {
            for (var frames = 0; !until(); frames++)
            {
                Assert.True(frames < 3 * 60 * 60, "Three minutes of play went by.");
                shopkeeper.Move();
                game.Frame();
            }
        }
    }

    private static TheoryData<string> NamesOf(Kind kind) => [.. Transactions.Values.Where(row => row.Kind == kind).Select(row => row.Name)];

    private static void KillAtEveryFrame(Transaction row)
    {
        var before = Restarted(row, run => { });
        var (live, taps) = (new List<Holdings>(), new List<int>());
        var after = Restarted(row, run =>
        {
            run.Framed += () => live.Add(Read(row));
            live.Add(Read(row));
            row.Act(run);
            run.Wait(FramesPast / 60.0);
            taps.AddRange(run.Taps);
        });
        Assert.True(before != after, $"The script of \"{row.Name}\" changed nothing: {before}");
        Assert.True(live[^1] == after, $"The script of \"{row.Name}\" ends with {live[^1]}, and a quit leaves {after}");

        // Each kill is broken when the restart holds a mix, or loses what the game held whole.
        var broken = new List<(int Frame, string What)>();
        foreach (var k in FramesToKillAt(live, taps))
        {
            var restarted = Restarted(row, run => run.StopAfter(k, () => row.Act(run)), kill: true);
            var seen = live[k];
            var allowed = seen == before || seen == after ? [seen] : new[] { before, after };
            if (!allowed.Contains(restarted))
            {
                broken.Add((k, $"restarted with {restarted}; the game held {seen}"));
            }
        }

        var runs = Runs(broken);
        Assert.True(
            broken.Count == 0,
            $"\"{row.Name}\", {live.Count - 1} frames, taps after frames {string.Join(", ", taps)}\n" +
            $"before {before}\nafter  {after}\n" + string.Join('\n', runs) + "\nwhat the game held:\n" +
            string.Join('\n', Enumerable.Range(0, live.Count).Where(k => k == 0 || live[k] != live[k - 1]).Select(k => $"from frame {k}: {live[k]}")));
    }

    // Each frame of the first second, then every tenth, and every frame around a tap or a change of what is held.
    private static SortedSet<int> FramesToKillAt(List<Holdings> live, List<int> taps)
    {
        var last = live.Count - 1;
        var frames = new SortedSet<int>(Enumerable.Range(0, Math.Min(EveryFrameUpTo, last) + 1));
        frames.UnionWith(Enumerable.Range(0, last + 1).Where(frame => frame % Stride == 0));
        frames.UnionWith(taps.SelectMany(tap => Enumerable.Range(tap, 4)));
        frames.UnionWith(Enumerable.Range(1, last).Where(frame => live[frame] != live[frame - 1]).SelectMany(frame => Enumerable.Range(frame - 1, 3)));
        frames.UnionWith(Enumerable.Range(last - FramesPast, FramesPast + 1));
        frames.RemoveWhere(frame => frame < 0 || frame > last);
        return frames;
    }

    /// <summary>Plays a part of the transaction, ends the game by a quit or a kill, starts it again and reads it.</summary>
    private static Holdings Restarted(Transaction row, Action<Run> play, bool kill = false)
    {
        using var game = row.Arrange();
        var run = new Run(game);
        play(run);
        run.IsOver = true;
        (kill ? game.Kill() : game.Quit()).Start().WithoutArrivals();
        return Read(row);
    }

    private static Holdings Read(Transaction row) => Holdings.Now(row.Item());

    /// <summary>A game at the venue, with nobody coming in, after a change to its save.</summary>
    private static GameDriver Venue(Action edit, Stage stage = Stage.Venue, Func<GameDriver, GameDriver>? play = null)
    {
        var game = TestGame.Start(stage).WithoutArrivals();
        Player.ADFreeJumpCout = 0;
        edit();
        return (play?.Invoke(game) ?? game).Pause();
    }

    private static DecorationData Decoration(int id) => Global.Controller<FitController>().Model.config.GetDecorationData(id)!;

    // Scrolls the build shop to a level, as a drag of the list would.
    private static GameDriver OnShelf(GameDriver game, int id)
    {
        Global.Controller<FitController>().View!.SetY(id);
        return game.Wait(0.3);
    }

    private static void UnlockGunThree(Run run) => run.Tap("btnMenu").Wait(0.5).Tap("gun3").Wait(0.3).Tap("LvUpBtn").Wait(2);

    // The guest's card in the collection, as a player opens it.
    private static Run OpenCardOf(Run run, int id) => run.Tap("btnCustomer").Wait(0.3).Do(game => game.TapCardOf(Customer(id))).Wait(0.3);

    private static CustomerData Customer(int id) => ConfigManager.Get<CustomerConfig>().GetInfoByID(id)!;

    /// <param name="Arrange">A game just before the transaction, with that saved.</param>
    /// <param name="Act">The taps and waits of the transaction.</param>
    /// <param name="Item">What it buys or changes besides the currencies.</param>
    private sealed record Transaction(Kind Kind, string Name, Func<GameDriver> Arrange, Action<Run> Act, Func<string> Item);

    /// <summary>A script of taps and waits that counts its frames, notes where its taps fall and can be cut short.</summary>
    private sealed class Run
    {
        private readonly GameDriver game;
        private int stopAfter = -1;

        public Run(GameDriver game)
        {
            this.game = game;
            game.Framed += () =>
            {
                if (IsOver)
                {
                    return;
                }

                Frames++;
                Framed?.Invoke();
                if (Frames == stopAfter)
                {
                    throw new Stop();
                }
            };
        }

        /// <summary>After each frame of the script.</summary>
        public event Action? Framed;

        public int Frames { get; private set; }

        public bool IsOver { get; set; }

        public List<int> Taps { get; } = [];

        public Run Tap(string name) => Do(game => game.Tap(name));

        public Run Wait(double seconds)
        {
            game.Wait(seconds);
            return this;
        }

        /// <summary>A step that taps.</summary>
        public Run Do(Func<GameDriver, GameDriver> step)
        {
            Taps.Add(Frames);
            step(game);
            return this;
        }

        /// <summary>Plays the script and the frames after it, until the game has run k frames.</summary>
        public void StopAfter(int k, Action act)
        {
            if (k == 0)
            {
                return;
            }

            stopAfter = k;
            try
            {
                act();
                while (true)
                {
                    game.Frame();
                }
            }
            catch (Stop)
            {
                // The kill falls here.
            }
        }
    }

    private sealed class Stop : Exception;

    /// <summary>Kills that broke alike, as runs of frames.</summary>
    private static IEnumerable<string> Runs(List<(int Frame, string What)> broken)
    {
        for (var i = 0; i < broken.Count;)
        {
            var j = i;
            while (j + 1 < broken.Count && broken[j + 1].What == broken[i].What)
            {
                j++;
            }

            var frames = i == j ? $"{broken[i].Frame}" : $"{broken[i].Frame} to {broken[j].Frame} ({j - i + 1} tried)";
            yield return $"killed after frame {frames}: {broken[i].What}";
            i = j + 1;
        }
    }

    public sealed class Purchases
    {
        public static TheoryData<string> Rows => NamesOf(Kind.Purchase);

        [Theory]
        [MemberData(nameof(Rows))]
        public void A_kill_at_any_frame_keeps_all_of_it_or_none(string name) => KillAtEveryFrame(Transactions[name]);
    }

    public sealed class Rewards
    {
        public static TheoryData<string> Rows => NamesOf(Kind.Reward);

        [Theory]
        [MemberData(nameof(Rows))]
        public void A_kill_at_any_frame_keeps_all_of_it_or_none(string name) => KillAtEveryFrame(Transactions[name]);
    }
}
