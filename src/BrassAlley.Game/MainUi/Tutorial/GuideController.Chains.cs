namespace BrassAlley.Game.MainUi;

// The triggers of the optional chains. A chain starts only on a free screen: it waits until the overlay and every popup
// have gone, except the panel that its first step points into.
public sealed partial class GuideController
{
    private const int ContestShopLevel = 2;
    private const float SolicitorPanSeconds = 2;

    private readonly HashSet<int> waiting = [];

    private void AddChainTriggers(GameEvent events)
    {
        events.AddEvent(EGuideEvent.ClickEvent, _ => Start(Model.clickEvent, () => true));
        events.AddEvent(EGameEvent.GuideGun, _ => Start(Model.clickGun, () => !IsRecorded(Model.clickGun), () =>
            UmManager.Instance.Event(UmManagement.Event_GuideBuyGun), over: MenuView.Instance?.Node));
        events.AddEvent(EGameEvent.GuideFlyer, _ => Start(Model.clickPropaganda, IsPublicityDue));
        events.AddEvent(EGameEvent.GuideSelection, _ => Start(Model.clickInfluenceStart, IsContestDue, () =>
        {
            UmManager.Instance.EventFrist(UmManagement.Event_RunForGuide);
            MainUI.instance?.SetHotelSelection(true);
        }));
        events.AddEvent(EGameEvent.GuideAd, args => OnGuideAd(args.ElementAtOrDefault(0) is true));
        events.AddEvent(EGameEvent.GuideCustomer, _ => Start(Model.clickCustomer, () => !IsRecorded(Model.clickCustomer), () =>
        {
            Player.nonMandatorys.Add(Model.clickCustomer);
            UIManager.Instance.ClearAllView();
        }));
        events.AddEvent(EGameEvent.GuideUnLickCustomer, _ => Start(Model.clickUnlockCustomer, () => !IsRecorded(Model.clickUnlockCustomer), () =>
            Player.nonMandatorys.Add(Model.clickUnlockCustomer), over: Global.Controller<UnlockCustomClerkUIController>().View?.Node));

        // The garden's chain counts from 800 but opens on the build shop's step, which it plays again later.
        events.AddEvent(EGuideEvent.ClickGarden, _ => Start(Model.clickGarden, () => !IsRecorded(Model.clickGarden), () =>
        {
            Player.nonMandatorys.Add(Model.clickGarden);
            UIManager.Instance.ClearAllView();
        }, GardenOpening));
        events.AddEvent(EGuideEvent.ClickDaoCDoor, _ => Start(Model.clickDaoCDoor, IsDojoDue, () =>
        {
            Player.nonMandatorys.Add(Model.clickDaoCDoor);
            UmManager.Instance.EventFrist(UmManagement.Event_DojoGuideStart);
        }));
    }

    private const int GardenOpening = 805;
    private const float ScreenPoll = 0.5f;

    /// <summary>
    /// Picks up a chain that a restart cut off. A chain that counts as seen from its start plays again from the row that
    /// its step names, once the screen is free; one whose row names itself waits for its trigger instead. A chain that
    /// counts only at its end starts again from its trigger anyway.
    /// </summary>
    private void ResumeChain()
    {
        var chain = Player.chainOnScreen;
        Player.chainOnScreen = 0;
        if (chain == 0)
        {
            return;
        }

        if (!IsRecorded(chain))
        {
            RearmTrigger(chain);
            return;
        }

        var reached = Player.guideId;
        var row = config.GetDataById(reached == Model.clickGarden ? GardenOpening : reached);
        if (row is { initialId: not 0 } && row.initialId != row.id)
        {
            row = config.GetDataById(row.initialId);
        }

        if (row is null)
        {
            return;
        }

        if (row.initialId == row.id)
        {
            Player.nonMandatorys.RemoveAll(seen => seen == chain);
            RearmTrigger(chain);
            return;
        }

        Player.chainOnScreen = chain;
        WhenScreenIsFree(() =>
        {
            // The garden opens on the build shop twice: before its nursery, and again before its look round.
            Player.guideId = row.id == GardenOpening && reached < GardenOpening ? Model.clickGarden : row.id;
            PlayGuide(row.id);
        });
    }

    // The gun menu offers its chain only at its first opening, and the solicitor only from his first popup.
    private void RearmTrigger(int chain)
    {
        Player.isGun &= chain != Model.clickGun;
        if (chain == Model.clickDastrelAndAd)
        {
            Player.isShowNpcDatas.Remove(VisitorIds.Solicitor);
        }
    }

    // Whatever opens with the main screen (the calendar, the takings) goes first.
    private void WhenScreenIsFree(Action play, Node? over = null)
    {
        if (!IsScreenFree(over))
        {
            TimeManager.Instance.StartDelay(ScreenPoll, () => WhenScreenIsFree(play, over));
            return;
        }

        play();
    }

    /// <summary>
    /// Whether nothing but the main screen shows: no overlay, no popup in any layer, none that waits to open, no visitor
    /// walking in with popups held back. A panel that the chain points into may stand at the head of its layer.
    /// </summary>
    private bool IsScreenFree(Node? over)
    {
        var ui = UIManager.Instance;
        if (View is not null || !ui.IsCanCreatUI)
        {
            return false;
        }

        for (var layer = EView.Prompt; layer < EView.None; layer++)
        {
            if (ui.QueueOf(layer) is [var head, ..] && head != over)
            {
                return false;
            }
        }

        // A panel's own chain starts before the unlocks queued behind it, which wait for it to close.
        var roles = MapManager.Instance.rolesController;
        return over is not null || (roles.UnlockNpcQueue.Ids.Count == 0 && roles.UnlockClerkNpcQueue.Ids.Count == 0
            && !Global.Controller<NpcDramaticControl>().IsIntroducing);
    }

    /// <summary>Whether the solicitor has been sent for in this run, to be shown off by the tutorial.</summary>
    public bool isCreat { get; private set; }

    private static bool IsRecorded(int chain) => Player.nonMandatorys.Contains(chain);

    /// <summary>
    /// Whether the venue has what a chain's trigger asks it to have built, met or not: the flyers' chain comes once the Tip
    /// Crate stands, the solicitor's once the third stand does, and the dojo's once the dojo does.
    /// </summary>
    public bool HasBuiltFor(int chain)
    {
        var built = MapManager.Instance.mapData.FurnitureIdList;
        return chain == Model.clickPropaganda ? built.Contains((int)Efacility.xiaofeigui)
            : chain == Model.clickDastrelAndAd ? built.Contains((int)Efacility.shejitai3)
            : chain != Model.clickDaoCDoor || built.Contains((int)Efacility.daoChang);
    }

    private bool IsPublicityDue() => !IsRecorded(Model.clickPropaganda) && HasBuiltFor(Model.clickPropaganda);

    private bool IsDojoDue() => !IsRecorded(Model.clickDaoCDoor) && HasBuiltFor(Model.clickDaoCDoor);

    private bool IsContestDue() => !IsRecorded(Model.clickInfluenceStart) && DisseminateUIModel.Instance.ShopLevel >= ContestShopLevel;

    // A purchase sends for the solicitor; his own popup, and no other visitor's, then starts the chain.
    private void OnGuideAd(bool isPopup)
    {
        if (!Player.guideFinish || IsRecorded(Model.clickDastrelAndAd) || !HasBuiltFor(Model.clickDastrelAndAd))
        {
            return;
        }

        if (isPopup)
        {
            if (Global.Controller<NpcDramaticControl>().Model.NpcID == VisitorIds.Solicitor)
            {
                Start(Model.clickDastrelAndAd, () => true, () => UmManager.Instance.Event(UmManagement.Event_FinshGuideDastrel),
                    over: NpcDramaticUI.Instance?.Node);
            }

            return;
        }

        if (isCreat || View is not null || WorldController.Instance is not { } world)
        {
            return;
        }

        isCreat = true;
        MapManager.Instance.CreatFunRole(VisitorIds.Solicitor);
        if (Solicitor is not { } solicitor)
        {
            Log.Warning("没有找到跳舞的拉客人");
            return;
        }

        UIManager.Instance.IsCanCreatUI = false;
        world.UpdateMoveX(solicitor.View.Node.Position.X, SolicitorPanSeconds);
        world.IsPan = false;
    }

    internal static FunctionalNpcController? Solicitor =>
        MapManager.Instance.rolesController.functionalNpcControllers.Find(visitor => visitor.data.id == VisitorIds.Solicitor);

    /// <summary>
    /// Starts a chain at its first id once the screen is free: at once, or when the step on screen or the popups have gone.
    /// A chain whose first step points into the panel that brought it on (<paramref name="over"/>) starts over that panel,
    /// and not at all once it has closed.
    /// </summary>
    private void Start(int first, Func<bool> isDue, Action? before = null, int? shown = null, Node? over = null)
    {
        if (!Player.guideFinish || !isDue() || over is { IsActiveInScene: false })
        {
            return;
        }

        if (!IsScreenFree(over))
        {
            // A trigger that comes again and again waits only once.
            if (waiting.Add(first))
            {
                void Again()
                {
                    waiting.Remove(first);
                    Start(first, isDue, before, shown, over);
                }

                if (View is not null)
                {
                    deferred.Enqueue(GuideClone.Wait(Again));
                }
                else
                {
                    WhenScreenIsFree(Again, over);
                }
            }

            return;
        }

        before?.Invoke();
        Player.guideId = first;
        Player.chainOnScreen = first;
        PlayGuide(shown ?? first);
        Player.SavePlayerData();
        if (first == Model.clickPropaganda)
        {
            UmManager.Instance.Event(UmManagement.Event_FinshFlyers);
        }
        else if (first == Model.clickCustomer)
        {
            UmManager.Instance.Event(UmManagement.Event_StartCustomerFavorTop);
            UmManager.Instance.EventFrist(UmManagement.Event_GuideClerk);
        }
        else if (first == Model.clickGarden)
        {
            UmManager.Instance.EventFrist(UmManagement.Event_GuideGarden);
        }
    }
}
