namespace BrassAlley.Dev;

/// <summary>Plays the tutorial as a player who taps only what it points at.</summary>
public static class TutorialSteps
{
    private const int MostSteps = 60;
    private const int DojoTopLevel = 144;
    private const int CustomerOfUnlock = 4;
    private const int TutorialGun = 2;
    private const int ContestShopLevel = 2;

    // The solicitor walks in before his chain starts.
    private const double SummonSeconds = 60;

    // The garden's chain counts from 800 but opens on the build shop.
    private const int GardenOpening = 805;

    private static readonly int[] Chains = [101, 200, 300, 400, 500, 600, 700, 800, 1100];

    extension(GameDriver game)
    {
        /// <summary>From the loading screen of a new game to the main screen, skipping the comic.</summary>
        public GameDriver EnterNewGame()
        {
            game.Tap("btnStart").WaitUntil(() => game.Shows("btnJump") || MainUI.instance is not null, atMostSeconds: 20);
            if (game.Shows("btnJump"))
            {
                game.Tap("btnJump");
            }

            return game.WaitUntil(() => MainUI.instance is not null, atMostSeconds: 10).Wait(0.5);
        }

        /// <summary>Waits for the overlay to offer a tap, on its hole or, for a line of the instructor, anywhere.</summary>
        public GameDriver TapHighlight(double atMostSeconds = 60) => game.TapHighlightUnless(() => false, atMostSeconds);

        /// <summary>Taps what is highlighted until the forced part is over.</summary>
        public GameDriver FinishTutorial() => game.FollowTutorialUntil(() => Player.Instance.guideFinish);

        /// <summary>Taps what is highlighted until a condition holds.</summary>
        public GameDriver FollowTutorialUntil(Func<bool> isThere)
        {
            for (var taps = 0; !isThere(); taps++)
            {
                _ = taps < MostSteps ? game.TapHighlightUnless(isThere).Wait(0.1) : throw new DriveException("The tutorial did not get there.");
            }

            return game;
        }

        /// <summary>
        /// Taps what the tutorial highlights until its overlay has gone, writing a picture of each step, just before its
        /// tap, into a folder, and a line for each to the output.
        /// </summary>
        public GameDriver FollowAndShoot(string folder, TextWriter output)
        {
            Directory.CreateDirectory(folder);
            for (var taps = 0; Global.Controller<GuideController>().View is not null; taps++)
            {
                if (taps == MostSteps)
                {
                    throw new DriveException("The tutorial did not end.");
                }

                game.WaitUntil(() => Global.Controller<GuideController>().View is null || Highlight(game) is not null, 60);
                if (Global.Controller<GuideController>().View is not { data: { } step } view)
                {
                    break;
                }

                game.Wait(0.8);
                var file = Path.Combine(folder, $"{taps + 1:00}-{step.id}.png");
                game.Shot(file);
                output.WriteLine($"step {step.id} ({step.eventName}): {(view.TakesAnyTap ? "tap anywhere" : "hole")} -> {file}");
                if (Highlight(game) is { } target)
                {
                    game.Tap(target).Wait(0.1);
                }
            }

            return game;
        }

        /// <summary>
        /// Makes an optional chain due again, as if the player had never met it, puts the game in the state that its trigger
        /// comes in, and then does what first brings it on: a purchase, a panel's opening or closing, an offer accepted. A
        /// chain that this game cannot reach is refused with the stage that it needs; one that does not come on is an error.
        /// </summary>
        public GameDriver StartChain(int chain)
        {
            var (player, guide, map) = (Player.Instance, GuideModel.Instance, MapManager.Instance.mapData);
            if (!Chains.Contains(chain))
            {
                throw new DriveException($"There is no chain {chain}; there are {string.Join(", ", Chains)}.");
            }

            // Refused before anything changes, so that the save is left as it was.
            var (schedule, guides) = (ScheduleUIModel.Instance, Global.Controller<GuideController>());
            var offer = ConfigManager.Get<SubscribeConfig>().subscribes.Find(row =>
                schedule.SubscribeSaver.FindCustomer(row.id) is not null && !schedule.SubscribeSaver.subscribes.Exists(saved => saved.id == row.id));
            Efacility? purchase = chain switch { 200 or 400 => AnyPurchase(), 500 => Efacility.gudingba, 1100 => Efacility.daoChang, _ => null };
            var price = purchase is { } bought ? ConfigManager.Get<DecorationDataConfig>().GetDecorationData((int)bought) : null;
            var refusal = chain switch
            {
                101 when offer is null => "starts with a guest's subscription offer, and no guest of this game has one left to make: drive it --from venue.",
                200 when !guides.HasBuiltFor(chain) =>
                    "starts with a purchase once the Tip Crate stands, and this game has not built it: drive it --from venue.",
                400 when !guides.HasBuiltFor(chain) => "needs the third stand built: drive it --from venue.",
                400 when guides.isCreat => "comes once a run, with the solicitor's first visit: start the game again.",
                800 when player.HasOpenGarden => "starts as the garden is opened, and this game has opened it: drive it --from venue.",
                _ when price is { IsInGarden: true } && !player.HasOpenGarden =>
                    "starts with a purchase in the garden, which this game has not opened: drive it --from full.",
                _ when price is not null && player.PoP < price.reputation => FormattableString.Invariant(
                    $"starts with a purchase that needs {price.reputation} reputation, and this game has {player.PoP}: drive it --from full."),
                _ when !player.guideFinish => "comes only once the first tutorial is over, and this game is still in it: drive it --from taught.",
                _ => null,
            };
            if (refusal is not null)
            {
                throw new DriveException($"Chain {chain} {refusal}");
            }

            for (var layer = EView.Prompt; layer < EView.None; layer++)
            {
                foreach (var panel in UIManager.Instance.QueueOf(layer).ToArray())
                {
                    panel.Get<BaseView>()?.Close();
                }
            }

            game.Wait(1);
            player.nonMandatorys.RemoveAll(seen => seen == (chain == guide.clickEvent ? chain + 1 : chain));

            // Gold and leaves, but no reputation: that would unlock guests, and the chain would wait behind their popups.
            (player.Money, player.TotalCannabiisNum) = (Math.Max(player.Money, 1e7), Math.Max(player.TotalCannabiisNum, 1e7));
            _ = chain switch
            {
                101 => AcceptSubscription(offer!),
                300 => CloseGrownFlyers(),
                400 => Summon(purchase!.Value),
                600 => OpenGunsWithoutTheSecond(),
                700 => AnnounceGuest(),
                800 => OpenGarden(),
                _ => Buy(purchase!.Value),
            };

            var opening = chain == guide.clickGarden ? GardenOpening : chain;
            try
            {
                return game.WaitUntil(() => Global.Controller<GuideController>().View?.data?.id == opening && Highlight(game) is not null, SummonSeconds);
            }
            catch (DriveException)
            {
                throw new DriveException($"Chain {chain} did not come on: its first step {opening} never showed.");
            }

            // The first stand's next level, or its last bought again where all are.
            Efacility AnyPurchase()
            {
                var levels = ConfigManager.Get<DecorationDataConfig>().infos.FindAll(row => row.Family == Efacility.shejitai1);
                return (Efacility)(levels.Find(row => !map.FurnitureIdList.Contains(row.id)) ?? levels[^1]).id;
            }

            GameDriver Buy(Efacility furniture)
            {
                if (map.FurnitureIdList.Contains((int)furniture))
                {
                    map.FurnitureIdList.RemoveAll(id => id == (int)furniture || (furniture == Efacility.daoChang && id is > (int)Efacility.daoChang and <= DojoTopLevel));
                    map.Init();
                }

                Global.Controller<FitController>().OpenWindow()!.SetY((int)furniture);
                return game.Wait(0.3).Tap($"level{(int)furniture}").Tap("btn_Up").Wait(1);
            }

            // A guest who tells their story has their subscription recorded first; accepting it starts its timer.
            GameDriver AcceptSubscription(SubscribeData offer)
            {
                schedule.SubscribeSaver.AddSubscribe(offer.id);
                schedule.SaveSubscribeData();
                PopSubscribeAlarmModel.instance.SetDataByCustId(offer.roleID);
                Global.Controller<PopSubscribeAlarmController>().OpenWindow();
                return game.Wait(0.5).Tap("btnAccept").Wait(1);
            }

            GameDriver CloseGrownFlyers()
            {
                player.shopLevel = Math.Max(player.shopLevel, ContestShopLevel);
                return game.Tap("btnAD").Wait(1).Tap("btnClose").Wait(1);
            }

            // The solicitor comes with the first purchase once the third stand stands, if he has never been introduced.
            GameDriver Summon(Efacility furniture)
            {
                player.isShowNpcDatas.Remove(VisitorIds.Solicitor);
                return Buy(furniture);
            }

            // The first opening of the gun menu, before the second gun is bought.
            GameDriver OpenGunsWithoutTheSecond()
            {
                player.isGun = false;
                player.menuDatas.RemoveAll(gun => gun.id == TutorialGun);
                MenuModel.Instance.InitItmesData();
                return game.Tap("btnMenu").Wait(1);
            }

            // A guest unlocked in the ordinary way: the welcome gift is owed, and the popup comes in its turn.
            GameDriver AnnounceGuest()
            {
                MapManager.Instance.rolesController.UnlockNpcQueueEnqueue(CustomerOfUnlock);
                return game.Wait(1);
            }

            // The gate stands open to be passed once its conditions are met.
            GameDriver OpenGarden()
            {
                map.FurnitureIdList.Remove((int)Efacility.miaopu1);
                player.CanOpenGarden = true;
                return game.LookAt(WorldController.Instance!.roadblock).Tap("Roadblock").Wait(0.5).Tap("OpenBtn").Wait(0.5);
            }
        }

        private GameDriver TapHighlightUnless(Func<bool> isThere, double atMostSeconds = 60)
        {
            try
            {
                game.WaitUntil(() => isThere() || Highlight(game) is not null, atMostSeconds);
            }
            catch (DriveException stuck)
            {
                var view = Global.Controller<GuideController>().View;
                throw new DriveException($"Step {Player.Instance.guideId} ({view?.data?.eventName ?? "no overlay"}) offers no tap: {stuck.Message}");
            }

            return isThere() ? game : game.Tap(Highlight(game)!);
        }
    }

    /// <summary>What the overlay lets a player tap now: its hole, the whole screen for a line, or nothing.</summary>
    public static string? Highlight(GameDriver game) => Global.Controller<GuideController>().View switch
    {
        { TakesAnyTap: true } => "GuideView",
        { } view when view.btn_Event.Node.IsActiveInScene && view.HasTarget && game.CanTap("btn_Event") => "btn_Event",
        _ => null,
    };
}
