/*
 * Sets up the steps of the optional tutorial chains. SetUpChainStep picks a step's control and the
 * reaction to its tap, and hands both to ChainPoint, which aims the overlay and hooks the
 * reaction, or ends the chain when the control is missing. Controls that appear late get a fixed
 * DelayRun or the polling of WaitFor first. A reaction works the real panel and then goes on with
 * NextStep or finishes with Close. Steps share the targets and the AdOut flag in guideModel, and
 * chains leave their ids in Player.nonMandatorys.
 */
namespace BrassAlley.Game.MainUi;

// The steps of the optional chains that start when the player first reaches a feature.
public sealed partial class GuideView
{
    /// <summary>
    /// The MenuID that the two-gun step insists on; a target that belongs to another menu item ends
    /// the chain.
    /// </summary>
    private const int TutorialGun = 2;
    private const float PanelWait = 0.5f;
    private const float ScheduleWait = 0.2f;
    private const float ButtonWait = 1;
    /// <summary>
    /// Serves twice: as the customer whose card is opened and, after the hire, as the id of the
    /// clerk who is sent on stage.
    /// </summary>
    private const int TutorialCustomer = 1;
    private const int TutorialGift = 103;
    /// <summary>
    /// WaitFor looks once at once and then every 0.2 seconds, so 4 seconds allow about twenty more
    /// looks.
    /// </summary>
    private const float TargetPatience = 4;
    private const float TargetPoll = 0.2f;
    private const float SolicitorWait = 1.5f;
    private const float SolicitorShowSeconds = 2;
    private const float SolicitorPause = 1;
    private const int SolicitorTaps = 8;
    private static readonly Vector2 SolicitorHole = new(200, 320);
    /// <summary>
    /// Added to the character's position, which lifts the hole's centre 0.7 world units above it;
    /// the passer-by below gets 0.8.
    /// </summary>
    private static readonly Vector3 SolicitorMiddle = new(0, 0.7f, 0);
    private static readonly Vector2 PasserByHole = new(200, 280);
    private static readonly Vector3 PasserByMiddle = new(0, 0.8f, 0);

    private static ShopPublicityUIController Publicity => Global.Controller<ShopPublicityUIController>();

    /// <summary>
    /// Runs once as a chain's step comes up. It only prepares the step: the lambdas run later, at
    /// the tap or after a delay, so what they read from guideModel or a panel is the state at that
    /// moment, while locals keep what was found here.
    /// </summary>
    private void SetUpChainStep(EGuideEvent step)
    {
        switch (step)
        {
            case EGuideEvent.ClickEvent:
                // Kept in the model as well as passed on, so tager now names this button until
                // another panel or step replaces it.
                guideModel.tager = Main?.btnSchedule.Node;
                ChainPoint(guideModel.tager, () =>
                {
                    ScreeImage();
                    Main?.OpenSchedule();
                    // Goes through the controller's PlayGuide event instead of NextStep, after 0.2
                    // seconds for the schedule to open. The id is read when the delay ends, and an
                    // id without a row closes the overlay.
                    DelayRun(ScheduleWait, () => Global.Events.DispatchEvent(GuideController.PlayGuideEvent, guideModel.curGuideId + 1));
                });
                break;
            case EGuideEvent.ClickReservation:
                // This chain is recorded under 102, its second step, and not under its first id;
                // MarkAllDone writes the same number.
                Player.nonMandatorys.Add(guideModel.clickEvent + 1);
                if (ScheduleUI.Instance is { } schedule)
                {
                    ChainPoint(schedule.BtnSubscribe.Node, () =>
                    {
                        schedule.BtnSubscribe.IsOn = true;
                        Close();
                    });
                }
                else
                {
                    EndChain();
                }

                break;
            case EGuideEvent.ClickTwoGun:
                DelayRun(PanelWait, () =>
                {
                    Player.nonMandatorys.Add(guideModel.clickGun);
                    // tager is one slot that many panels write to, so the menu item around it is
                    // checked. Anything but item 2 becomes null, and ChainPoint then ends the
                    // chain.
                    var item = guideModel.tager?.GetInParents<MenuItems>() is { MenuID: TutorialGun } ? guideModel.tager : null;
                    ChainPoint(item, () => PassOn(step));
                });
                break;
            // The detail view is looked up inside the delay, because it needs the half second to
            // open after the previous step's tap.
            case EGuideEvent.ClickBuyTwoGun:
                DelayRun(PanelWait, () => ChainPoint(MenuDetailView.Instance?.LvUpBtn.Node, () =>
                {
                    ScreeImage();
                    Raise(step);
                    DelayNextFrameRun(Close);
                }));
                break;
            case EGuideEvent.ClickPropaganda:
                // Two waits follow each other: the button is aimed at and hooked after 0.2
                // seconds, and the overlay and finger are shown at 1.2 seconds.
                DelayRun(ScheduleWait, () =>
                {
                    UmManager.Instance.EventFrist(UmManagement.Event_GuidePublicity);
                    Main?.SetBtnColorWhite(Main.btnAD);
                    Main?.TaskWight();
                    PointAt(Main?.btnAD.Node);
                    Hook(() => PassOn(step));
                    DelayRun(ButtonWait, () =>
                    {
                        Show();
                        SetFinger();
                    });
                });
                break;
            case EGuideEvent.SecondGuide or EGuideEvent.Pause:
                // Nothing to tap: the step waits until the game plays another.
                break;
            case EGuideEvent.ClickGun:
                Main?.MenuWight();
                ChainPoint(Main?.btnMenu.Node, () =>
                {
                    ScreeImage();
                    Raise(step);
                    DelayNextFrameRun(NextStep);
                });
                break;
            // Not the same step as ClickAD further down: the names differ only in case, and C#
            // keeps them apart. This one goes on with Btn, the other with NextStep.
            case EGuideEvent.ClickAd:
                ChainPoint(guideModel.tager, () =>
                {
                    ScreeImage();
                    Raise(step);
                    DelayNextFrameRun(Btn);
                });
                break;
            case EGuideEvent.ClickCloseAd:
                var boostClose = Global.Controller<AutoADUIController>().View?.BtnClose;
                ChainPoint(boostClose?.Node, () =>
                {
                    // The null-forgiving mark holds because ChainPoint hooks this reaction only
                    // when the close button's node was found.
                    boostClose!.Clicked.Raise();
                    NextStep();
                });
                break;
            case EGuideEvent.ClickNpcPropaganda:
                OnPasserBy();
                break;
            case EGuideEvent.ClickClosePropaganda:
                ChainPoint(Publicity.View?.btnClose.Node, () =>
                {
                    ScreeImage();
                    Raise(step);
                    DelayNextFrameRun(() =>
                    {
                        Close();
                        // Recorded only after the tap has closed the panel, whereas several other
                        // chains write their id as soon as a step is set up.
                        Player.nonMandatorys.Add(guideModel.clickPropaganda);
                    });
                });
                break;
            // Has no control to tap: the chain moves on by itself once the pause is over.
            case EGuideEvent.InfluenceStart:
                DelayRun(BuildPause, NextGuide);
                break;
            case EGuideEvent.ClickInfluence:
                Player.IsRank = false;
                TimeManager.Instance.RemoveTimer(ETimeAction.HotelSelection);
                ChainPoint(Main?.btnHotelSelection.Node, () => PassOn(step));
                break;
            case EGuideEvent.ClickSignUp:
                // The sign-up button must lie inside the HotelSelectionView; a target left over
                // from another panel becomes null and ends the chain. The closing step below tests
                // tager2 in the same way.
                ChainPoint(guideModel.tager?.GetInParents<HotelSelectionView>() is not null ? guideModel.tager : null, () => PassOn(step));
                break;
            case EGuideEvent.ClickCloseInfluence:
                ChainPoint(guideModel.tager2?.GetInParents<HotelSelectionView>() is not null ? guideModel.tager2 : null, () =>
                {
                    ScreeImage();
                    Raise(step);
                    Player.nonMandatorys.Add(guideModel.clickInfluenceStart);
                    Close();
                });
                break;
            case EGuideEvent.ClickDastrelClose:
                {
                    // The overlay clears while his card comes up, and the step's line comes back with the finger.
                    var line = dialogue.Active ? dialogueData : null;
                    ScreeImage();
                    // Without its handlers the screen button does nothing during the 1.5 seconds
                    // in which the card comes up.
                    btnScreen.Clicked.Clear();
                    DelayRun(SolicitorWait, () =>
                    {
                        Player.nonMandatorys.Add(guideModel.clickDastrelAndAd);
                        if (NpcDramaticUI.Instance is not { } popup)
                        {
                            EndChain();
                            return;
                        }

                        ChainPoint(popup.btnClose.Node, () =>
                        {
                            popup.btnClose.Clicked.Raise();
                            DelayNextFrameRun(() =>
                            {
                                ScreeImage();
                                NextStep();
                            });
                        });
                        // The hole's button is active only if ChainPoint found the close button;
                        // after EndChain the line must not come back over a cleared screen.
                        if (line is not null && btn_Event.Node.Active)
                        {
                            Say(line);
                        }
                    });
                    break;
                }
            case EGuideEvent.ClickDastrelActivation:
                OnSolicitor();
                break;
            case EGuideEvent.ClickAD:
                Main?.OrderAndFetch(true);
                DelayRun(ButtonWait, () =>
                {
                    // EndChain switches on the same two settings, so panning and new windows also
                    // come back when an optional chain breaks off before this point.
                    World?.IsPan = true;
                    UIManager.Instance.IsCanCreatUI = true;
                    ChainPoint(Main?.btnAutoOrder.Node, () =>
                    {
                        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                        // The window is opened directly, with the click sound played by hand,
                        // because the button itself is not raised. The collect step below does the
                        // same for picking up.
                        Global.Controller<AutoADUIController>().ShowWindow(EAutoAdType.AUTO_Select_Gun);
                        ScreeImage();
                        NextStep();
                    });
                });
                break;
            case EGuideEvent.ClickBtnAD or EGuideEvent.ClickCollect:
                DelayRun(ButtonWait, () =>
                {
                    var boost = Global.Controller<AutoADUIController>();
                    if (boost.View is not { } panel)
                    {
                        EndChain();
                        return;
                    }

                    // One free grant for each step: the first through the free advert, the second by skipping it.
                    boost.Model.isJumpAdOnce = step == EGuideEvent.ClickCollect;
                    // For ClickBtnAD this gives AdOut true and isJumpAdOnce false, for
                    // ClickCollect the reverse, so exactly one of the two is set.
                    guideModel.AdOut = step == EGuideEvent.ClickBtnAD;
                    ChainPoint(panel.BtnPlayVideo.Node, () =>
                    {
                        panel.BtnPlayVideo.Clicked.Raise();
                        // Lowered right after the raise, so the free advert covers this one tap.
                        // The first of the two steps then plays the next, and the second closes
                        // the overlay.
                        guideModel.AdOut = false;
                        ScreeImage();
                        DelayNextFrameRun(step == EGuideEvent.ClickBtnAD ? NextStep : Close);
                    });
                });
                break;
            case EGuideEvent.ClickCollectAd:
                ChainPoint(Main?.btnAutoFetch.Node, () =>
                {
                    AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                    Global.Controller<AutoADUIController>().ShowWindow(EAutoAdType.AUTO_PICK_UP);
                    ScreeImage();
                    NextStep();
                });
                break;
            case EGuideEvent.ClickCustomerIcon:
                ChainStep(Main?.btnCustomer.Node, () => Main?.OpenCustomers());
                break;
            case EGuideEvent.ClickCustomer:
                DelayRun(PanelWait, () =>
                {
                    var card = CustomerUI.Instance?.GetGOCustomer(TutorialCustomer);
                    ChainStep(card, () => card?.Get<CustomerItem>()?.ShowDetail());
                });
                break;
            case EGuideEvent.ClickGifts:
                if (CustomerDetail.Instance is { } detail)
                {
                    // Switched on before it is pointed at, since ChainPoint ends the chain for a
                    // control that is not active in the scene.
                    detail.btnGiveGifts.Node.Active = true;
                    Player.SetFavorDegreeDatas(TutorialGift, 1);
                    ChainStep(detail.btnGiveGifts.Node, detail.btnGiveGifts.Clicked.Raise);
                }
                else
                {
                    EndChain();
                }

                break;
            case EGuideEvent.ClickBullet:
                DelayRun(ScheduleWait, () =>
                {
                    var gift = CustomerDetail.Instance?.scrChangeGiftsWidget.GetGift();
                    ChainStep(gift, () => gift?.Get<Button>()?.Clicked.Raise());
                });
                break;
            case EGuideEvent.ClickHandsel:
                ChainStep(CustomerDetail.Instance?.scrChangeGiftsWidget.btnAffirmbtnAffirm.Node,
                    () => CustomerDetail.Instance?.scrChangeGiftsWidget.OnAffirmGifts());
                break;
            case EGuideEvent.ClickGiftClose:
                ChainStep(CustomerDetail.Instance?.scrChangeGiftsWidget.btnClose.Node, () => CustomerDetail.Instance?.scrChangeGiftsWidget.Close());
                break;
            case EGuideEvent.ClickRecruitBtn:
                DelayRun(ScheduleWait, () => ChainStep(CustomerDetail.Instance?.btnHire.Node, () => CustomerDetail.Instance?.btnHire.Clicked.Raise()));
                break;
            case EGuideEvent.ClickYesBtn:
                DelayRun(ButtonWait, () =>
                {
                    var yes = CustomerDetail.Instance?.scrHireCustomerWidget.btnYes;
                    ChainStep(yes?.Node, () => yes?.Clicked.Raise());
                });
                break;
            case EGuideEvent.ClickClose:
                // The contract closes by itself once its stamp has landed; the step points at the guest's page that is left.
                WaitFor(() => CustomerDetail.Instance is { } detail && !detail.scrHireCustomerWidget.Node.IsActiveInScene ? detail.guideClose.Node : null,
                    close => ChainStep(close, () => CustomerDetail.Instance?.Close()));
                break;
            case EGuideEvent.ClickCloseCustomer:
                ChainStep(CustomerUI.Instance?.btnClose.Node, () => CustomerUI.Instance?.Close());
                break;
            case EGuideEvent.ClickClerkIcon:
                // The hire announces its new clerk; that card closes as it would, so that the clerks' panel can open.
                Global.Controller<UnlockCustomClerkUIController>().View?.OnClose();
                ChainStep(Main?.btnEmployee.Node, () => Main?.OpenShopClerk());
                break;
            case EGuideEvent.ClickAddClerk:
                // The clerks' panel may wait its turn behind the news of the hire.
                WaitFor(() => Global.Controller<ShopClerkUIController>().scrShopClerkUIView?.GetClerkPosByIndex(0).Node, slot =>
                    ChainStep(slot, () => slot?.Get<ClerkItem>()?.BtnChoose()));
                break;
            case EGuideEvent.ClickClerk:
                // The clerk's item may not be listed yet, so it is polled for. If it is still
                // missing after the wait, clerk is null here and ChainPoint ends the chain before
                // the reaction can run.
                WaitFor(() => Global.Controller<ShopClerkUIController>().scrShopClerkUIView?.scrClerkEnterStageWidget.GetClerkItemByID(TutorialCustomer)?.Node, clerk =>
                    ChainPoint(clerk, () =>
                    {
                        ScreeImage();
                        clerk?.Get<ClerkItem>()?.ToStage();
                        UmManager.Instance.Event(UmManagement.Event_FinshCustomerFavorTop);
                        Close();
                    }));
                break;
            case EGuideEvent.ClickReward:
                // The mask opens at once, and the step's line stays up while the reward's popup comes.
                (aim, guide.Node.Active) = (null, false);
                twOpen?.Kill();
                DelayRun(PanelWait, () =>
                {
                    // Raised before the button is looked for; if there is none, EndChain lowers it
                    // again.
                    guideModel.AdOut = true;
                    var watch = guideModel.tager?.Get<Button>();
                    ChainPoint(watch?.Node, () =>
                    {
                        watch?.Clicked.Raise();
                        Close();
                    });
                });
                break;
            default:
                // The garden's steps are tried first and the dojo's only if those decline. A step
                // that neither knows ends the chain, so an unknown row cannot hold the player.
                if (!SetUpGardenStep(step) && !SetUpDojoStep(step))
                {
                    EndChain();
                }

                break;
        }
    }

    // Eight taps set the solicitor dancing; each tap on the hole is one of them.
    private void OnSolicitor()
    {
        if (GuideController.Solicitor is not { } solicitor)
        {
            EndChain();
            return;
        }

        // Taps on the rest of the screen have no effect during the two seconds before the hole
        // appears.
        btnScreen.Clicked.Clear();
        DelayRun(SolicitorShowSeconds, () =>
        {
            Show();
            SetFinger();
            // The place is passed as a function, so it can be read again later; it gives null when
            // the solicitor has no view.
            PointAtVenue(() => solicitor.NpcView?.Node.Position + SolicitorMiddle, SolicitorHole);
            var taps = SolicitorTaps;
            btn_Event.Clicked.Add(() =>
            {
                solicitor.View.Click(false);
                // The count lives in this closure and starts at 8 each time the step is set up.
                // The first tap leaves 7 and the eighth reaches 0; the handlers are cleared first,
                // so a ninth tap cannot play the next step twice.
                if (--taps == 0)
                {
                    btn_Event.Clicked.Clear();
                    ScreeImage();
                    time = SolicitorPause;
                    NextStep();
                }
            });
        });
    }

    // The street stops, and the hole goes on its first passer-by, whom the tap hands a flyer.
    private void OnPasserBy()
    {
        // Needs the street, its panel and at least one guest; the list pattern takes the first
        // guest and fails on an empty list.
        if (Publicity.scrView3D is not { } street || Publicity.View is not { } panel || street.GetGurrentGuestArr() is not [var guest, ..])
        {
            EndChain();
            return;
        }

        // Guests must stand still from here until the tap, or the chosen one could walk out of the
        // hole.
        street.SetGusetPause(true);
        var road = panel.rectRoad.Node;
        // Worked out anew at each call. The street has its own camera, so the guest's world
        // position becomes a viewport point, which is then placed on the road's rectangle and
        // turned into the overlay's own space by Local.
        Vector3 Viewport() => street.newCamera.WorldToViewport(guest.Node.Position + PasserByMiddle);
        DelayRun(PanelWait, () =>
        {
            Show();
            SetFinger();
            // Gives no aim once the guest's node has gone.
            Follow(() => guest.Exists() ? new Aim(Local(road.Rect.WorldPoint(new Vector2(Viewport().X, Viewport().Y))), PasserByHole) : null);
            Hook(() =>
            {
                ScreeImage();
                var at = Viewport();
                // The click is placed at the same viewport point as the hole's centre, wherever in
                // the hole the player tapped. The street is released only afterwards, so the guest
                // is still there when the click is checked.
                street.CheckClick(at.X, at.Y, 0);
                street.SetGusetPause(false);
                DelayNextFrameRun(NextStep);
            });
        });
    }

    /// <summary>Gives a panel some seconds to show the control, then points at it or ends the chain.</summary>
    private void WaitFor(Func<Node?> find, Action<Node?> then, float seconds = TargetPatience)
    {
        var target = find();
        // When time runs out the callback still gets the last result, which may be null or hidden.
        // Callers therefore hand it to ChainPoint, which makes the final check and ends the chain.
        if ((target.Exists() && target.IsActiveInScene) || seconds <= 0)
        {
            then(target);
            return;
        }

        // Calls itself with 0.2 seconds less each time, 4 then 3.8 and so on, until the control
        // shows or nothing is left.
        DelayRun(TargetPoll, () => WaitFor(find, then, seconds - TargetPoll));
    }

    /// <summary>Clears the screen, tells the panel that the step was taken, and plays the next one a frame later.</summary>
    private void PassOn(EGuideEvent step)
    {
        ScreeImage();
        Raise(step);
        // The frame in between lets the panel react to the raised step before the next step looks
        // for its control.
        DelayNextFrameRun(NextStep);
    }

    /// <summary>A chain's step that does what its control would, and moves on.</summary>
    private void ChainStep(Node? target, Action reaction) => ChainPoint(target, () =>
    {
        ScreeImage();
        reaction();
        // Follows in the same tap, without PassOn's frame of delay. A next step whose control
        // needs time must wait for itself, as ClickCustomer does with PanelWait.
        NextStep();
    });

    /// <summary>Points at a control of a chain's panel. Without one to point at, the chain ends and gives the screen back.</summary>
    private void ChainPoint(Node? target, Action reaction)
    {
        // Tested once, at the call, so a caller whose control is still on its way must delay or
        // poll before it comes here.
        if (!target.Exists() || !target.IsActiveInScene)
        {
            EndChain();
            return;
        }

        Point(target);
        Hook(reaction);
    }

    // Nothing may lock the game: a chain whose control has gone ends, and the forced part only waits.
    private void EndChain()
    {
        // In the forced part this does nothing, and the overlay stays as it is. For an optional
        // chain it first resets what a step may have changed, the free advert, panning and the
        // creation of windows, and then closes.
        if (Player.guideFinish)
        {
            guideModel.AdOut = false;
            World?.IsPan = true;
            UIManager.Instance.IsCanCreatUI = true;
            Close();
        }
    }
}
