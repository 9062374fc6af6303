namespace BrassAlley.Dev;

/// <summary>Plays the tutorial as a player who taps only what it points at.</summary>
public static class TutorialSteps
{
    private const int MostSteps = 60;
    private const int DojoTopLevel = 144;
    private const int CustomerOfUnlock = 4;

    // Any purchase brings on the flyers' and the solicitor's chains; the first two stands' next levels are to be had.
    private const Efacility FirstStandUpgrade = (Efacility)2;
    private const Efacility SecondStandUpgrade = (Efacility)7;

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
        /// Makes an optional chain due again, as if the player had never met it, and then does what first brings it on:
        /// a purchase, a panel's opening or closing, an offer accepted.
        /// </summary>
        public GameDriver StartChain(int chain)
        {
            var (player, guide, map) = (Player.Instance, GuideModel.Instance, MapManager.Instance.mapData);
            for (var layer = EView.Prompt; layer < EView.None; layer++)
            {
                foreach (var panel in UIManager.Instance.QueueOf(layer).ToArray())
                {
                    panel.Get<BaseView>()?.Close();
                }
            }

            game.Wait(1);
            player.nonMandatorys.RemoveAll(seen => seen == (chain == guide.clickEvent ? chain + 1 : chain));
            // No reputation: it would unlock guests, whose popups cover the chain.
            (player.Money, player.TotalCannabiisNum) = (Math.Max(player.Money, 1e7), Math.Max(player.TotalCannabiisNum, 1e7));
            GameDriver Buy(Efacility furniture)
            {
                if (map.FurnitureIdList.Contains((int)furniture))
                {
                    map.FurnitureIdList.RemoveAll(id => id == (int)furniture || (furniture == Efacility.daoChang && id is > (int)Efacility.daoChang and <= DojoTopLevel));
                    map.FurnitureDataDic.Remove((int)furniture);
                }

                Global.Controller<FitController>().OpenWindow()!.SetY((int)furniture);
                return game.Wait(0.3).Tap($"level{(int)furniture}").Tap("btn_Up").Wait(1);
            }

            switch (chain)
            {
                case 101:
                    PopSubscribeAlarmModel.instance.newData = ConfigManager.Get<SubscribeConfig>().subscribes[0];
                    Global.Controller<PopSubscribeAlarmController>().OpenWindow();
                    return game.Wait(0.5).Tap("btnAccept").Wait(1);
                case 200:
                    return Buy(SecondStandUpgrade);
                case 300:
                    player.shopLevel = Math.Max(player.shopLevel, 2);
                    return game.Tap("btnAD").Wait(1).Tap("btnClose").Wait(1);
                case 400:
                    player.isShowNpcDatas.Remove(VisitorIds.Solicitor);
                    return Buy(FirstStandUpgrade).WaitUntil(() => Global.Controller<GuideController>().View is not null, 60);
                case 500:
                    return Buy(Efacility.gudingba);
                case 600:
                    player.isGun = false;
                    return game.Tap("btnMenu").Wait(1);
                case 700:
                    Global.Controller<UnlockCustomClerkUIController>().ShowUnlockCustom(CustomerOfUnlock);
                    return game.Wait(1);
                case 800:
                    map.FurnitureIdList.Remove((int)Efacility.miaopu1);
                    player.CanOpenGarden = true;
                    return game.LookAt(WorldController.Instance!.roadblock).Tap("Roadblock").Wait(0.5).Tap("OpenBtn").Wait(0.5);
                case 1100:
                    return Buy(Efacility.daoChang);
                default:
                    throw new DriveException($"There is no chain {chain}.");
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
