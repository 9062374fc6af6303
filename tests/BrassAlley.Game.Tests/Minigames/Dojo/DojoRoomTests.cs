/*
 * Checks the dojo's room as a scene of its own: entering and leaving it, panning, the training
 * places, and the windows that open over it. Each test runs on its own full game and usually
 * enters by VisitDojo or VisitTraining, after setting whatever player or map state the case needs.
 * World and Room give the scene and camera state, while OnBattleRoot tells whether a window hangs
 * in the UI tree used during the visit. One test swaps the game's HTTP client for a canned
 * leaderboard, so no network is involved.
 */
namespace BrassAlley.Game.Tests.Minigames.Dojo;

public sealed class DojoRoomTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Full).WithoutArrivals();

    private static WorldController World => MapManager.Instance.worldController;

    private static DaoChangController Room => World.changController;

    private static bool Hears(EAudioClipName music) => AudioManager.Instance.IsBGMPlaying(AudioBridge.GetLoadPath(music));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Climbs from the view's node through its parents until it meets the battle UI root. A missing
    /// view, or one that hangs under another root, gives false.
    /// </summary>
    private static bool OnBattleRoot(BaseView? view)
    {
        for (var node = view?.Node; node is not null; node = node.Parent)
        {
            if (node == Global.Inst.mBattleUIRoot)
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void A_tap_on_the_dojo_shows_its_room_a_drag_pans_it_and_the_exit_brings_the_venue_back()
    {
        game.VisitDojo();
        Assert.NotNull(BoxingView.Present);
        // Entering swaps three things together: the main scene flag goes off, the room's camera
        // comes on and the main UI is hidden. The exit has to undo the swap.
        Assert.Equal((false, true, false), (World.isMainScene, Room.m_Camera.Node.Active, MainUI.instance!.Node.Active));
        Assert.True(UIManager.Instance.IsRunScene(EScene.Battle));
        Assert.True(Hears(EAudioClipName.BGM_Pool));

        var before = Room.m_Camera.Node.Position.X;
        var middle = Screen.Size / 2;
        // The finger moves 300 to the left, so the camera has to move towards larger X, as if the
        // room were pulled along.
        game.Drag(middle, middle - new Vector2(300, 0)).Wait(0.5);
        Assert.True(Room.m_Camera.Node.Position.X > before, "a drag to the left looks further right");

        game.Tap("btnExit").Wait(1);
        Assert.Null(BoxingView.Present);
        Assert.Equal((true, false, true), (World.isMainScene, Room.Node.Active, MainUI.instance.Node.Active));
        Assert.True(UIManager.Instance.IsRunScene(EScene.Main));
        Assert.False(Hears(EAudioClipName.BGM_Pool));
    }

    /// <summary>
    /// Each case breaks one of the two conditions and keeps the other, so neither refusal can hide
    /// behind the other.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_dojo_that_is_closed_or_not_built_refuses_the_tap(bool gardenOpen, bool built)
    {
        var site = World.facilityDic[nameof(Efacility.daoChang)];
        Player.Instance.HasOpenGarden = gardenOpen;
        if (!built)
        {
            MapManager.Instance.mapData.FurnitureDataDic.Remove((int)Efacility.daoChang);
        }

        game.LookAt(site).Tap(site).Wait(0.5);
        Assert.Null(BoxingView.Present);
        Assert.True(World.isMainScene);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_hall_offers_only_the_places_that_the_training_panel_opens_and_shows_the_others_locked_as_it_does(int level)
    {
        const int Dojo = (int)Efacility.daoChang;
        // The levels are consecutive rows that start at the dojo's own id, so level 3 is row Dojo
        // + 2. The row has to be in place before the visit, which reads the places from it.
        MapManager.Instance.mapData.FurnitureDataDic[Dojo] = ConfigManager.Get<DecorationDataConfig>().infos.ById(Dojo + level - 1)!;
        game.VisitTraining();
        var panel = Global.Controller<DCFitnessController>().view!;
        // One entry per place: null where the panel lets a clerk train, otherwise the text on its
        // lock. The hall's bubbles are held against this list.
        var locks = panel.arrDcClerkItem.Select(item => item.clerkState == EClerkState.Lock ? item.lockText.Text : null).ToList();
        Assert.Equal(level, locks.Count(text => text is null));
        panel.Close();

        foreach (var (place, locked) in locks.Index())
        {
            game.Wait(0.5).PanDojo(DojoRoom.PlaceX[place]);
            var bubble = DojoVisits.DojoBubble(place);
            // An open place shows the hint that it is free, and a locked one repeats the panel's
            // lock text word for word.
            Assert.Equal(locked ?? Localization.Get("Text_DCHintFree"), bubble.Node.GetInChildren<Label>()!.Text);
            game.Tap(bubble).Wait(0.5);
            Assert.Equal(locked is null, Global.Controller<DCFitnessController>().view is { IsAlive: true });
            // A panel left open would lie over the room when the next place is tapped.
            Global.Controller<DCFitnessController>().view?.Close();
        }
    }

    [Fact]
    public void The_hud_opens_the_guests_and_the_collection_over_the_room_and_asks_for_a_name_before_the_ranking()
    {
        GameManager.Instance.isGuitaiLv3 = GameManager.Instance.isUnlockBig = true;
        // The empty name is what makes the ranking button ask for one instead of showing the
        // board.
        Player.Instance.rankName = "";
        game.VisitDojo();

        game.Tap("curtomerBtn").Wait(0.5);
        Assert.True(OnBattleRoot(Global.Controller<CustomerUIController>().View));
        // Closed before the next button is tapped, so that this window does not cover it.
        Global.Controller<CustomerUIController>().View!.Close();

        game.Wait(0.5).Tap("collectBtn").Wait(0.5);
        Assert.True(OnBattleRoot(Global.Controller<MemorialController>().View));
        Global.Controller<MemorialController>().View!.Close();

        game.Wait(0.5).Tap("rankingBtn").Wait(0.5);
        Assert.True(BoxingView.Present!.goInitRankName.IsActiveInScene);
    }

    [Fact]
    public void A_board_that_no_longer_knows_the_player_asks_for_a_name_in_the_dojo()
    {
        GameManager.Instance.isGuitaiLv3 = true;
        Player.Instance.rankName = "Brassy";
        // Has to be replaced before the ranking button sends its request. The name set above is
        // known to the game but not to this board.
        PerGame<HttpClient>.Value = new HttpClient(new ForgetfulBoard());
        game.VisitDojo().Tap("rankingBtn").Wait(1);

        // The board's answer clears the stored name, and the prompt then opens in the dojo's view
        // and not in the hidden main UI.
        Assert.Equal("", Player.Instance.rankName);
        Assert.True(BoxingView.Present!.goInitRankName.IsActiveInScene);
        Assert.False(MainUI.instance!.goInitRankName.IsActiveInScene);
    }

    [Fact]
    public void Toasts_and_advert_windows_show_over_the_room()
    {
        game.VisitDojo();
        UIManager.Instance.ShowTips("A toast in the dojo");
        game.Wait(0.3);
        Assert.Contains("A toast in the dojo", game.Texts());

        Global.Controller<WindowADUIController>().OpenWindow(new AdvertRequest("AD2", _ => { }, null, true));
        game.Wait(0.5);
        // Being alive is not enough: a tap point exists only if the window can really be reached
        // on the screen.
        Assert.True(Global.Controller<WindowADUIController>().View is { IsAlive: true } advert && Sight.TapPoint(advert.Node) is not null);
    }

    /// <summary>A leaderboard that has lost the player's entry and holds nobody else.</summary>
    private sealed class ForgetfulBoard : HttpMessageHandler
    {
        /// <summary>
        /// Both answers carry status 200, so the game has to recognise the lost entry by the body.
        /// Paths with view_user get the no-entry reply, and others get an empty list.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK)
            {
                Content = new StringContent(request.RequestUri!.AbsolutePath.Contains("view_user", StringComparison.Ordinal) ? RankNet.NoEntry : "[]"),
            });
    }
}
