namespace BrassAlley.Game.MainUi;

// The dojo chain: from the new dojo's door to a clerk's training, the level map and a first fight.
public sealed partial class GuideView
{
    private const float DojoPanSeconds = 0.2f;
    private const float DoorPanSeconds = 1;
    private const int FirstDojoTask = 1;
    private const int FirstTrainingPlace = 0;
    private static readonly Vector2 DoorHole = new(190);
    private static readonly Vector2 BubbleHole = new(220);
    private static readonly Vector2 BattleHole = new(300);

    private static DaoChangController? Dojo => World?.changController;

    private bool SetUpDojoStep(EGuideEvent step)
    {
        switch (step)
        {
            case EGuideEvent.ClickDaoCDoor:
                OpenDaoChangScene();
                return true;
            case EGuideEvent.ClickStudy:
                OpenStudyPannel();
                return true;
            case EGuideEvent.ClickStudyNobady or EGuideEvent.ClickStudyClerk:
                // The place is first empty, then holds the clerk in training; either way its tap goes through the panel.
                DojoStep(() => guideModel.TargetOf(EGuideEvent.ClickStudyNobady), PointAt, () =>
                {
                    // The empty place clicks; the place that holds the clerk takes its tap without a sound.
                    if (step == EGuideEvent.ClickStudyNobady)
                    {
                        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
                    }

                    ScreeImage();
                    Raise(EGuideEvent.ClickStudyNobady);
                });
                return true;
            case EGuideEvent.ClickSomeOneClerk:
                // Without a clerk to choose there is nothing to teach: the chain ends and the dojo is the player's.
                DojoStep(() => Global.Controller<WarClerkShowController>().View?.GetFirstClerkPos()?.Node, PointAt, () =>
                {
                    ScreeImage();
                    Global.Controller<WarClerkShowController>().View?.ClickFirstClerk();
                });
                return true;
            case EGuideEvent.ClickStudyADFinish:
                DojoStep(() => guideModel.TargetOf(step), PointAt, () =>
                {
                    ScreeImage();
                    Global.Controller<AutoADUIController>().Model.isJumpAdOnce = true;
                    Raise(step);
                });
                return true;
            case EGuideEvent.ClickCloseStudyTip:
                OnCloseStudyTip();
                return true;
            case EGuideEvent.ClickCloseStudy or EGuideEvent.ClickWarAddRole or EGuideEvent.ClickTipWarBrother:
                DojoStep(() => guideModel.TargetOf(step), PointAt, () =>
                {
                    ScreeImage();
                    if (step != EGuideEvent.ClickCloseStudy)
                    {
                        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
                    }

                    if (step != EGuideEvent.ClickTipWarBrother)
                    {
                        Raise(step);
                    }
                });
                return true;
            case EGuideEvent.ClickWar:
                Dojo?.UpdateMoveX(Dojo.battleHintPoint.Position.X, DojoPanSeconds);
                DojoStep(() => Dojo?.hints.GetValueOrDefault(DaoChangController.BattleHint)?.transform, bubble => PointAtDojo(bubble, BattleHole), () =>
                {
                    ScreeImage();
                    Global.Controller<DaoChangMapController>().OpenWindow();
                    AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
                });
                return true;
            case EGuideEvent.ClickMapFirstTask:
                DojoStep(FirstTaskMarker, PointAt, () =>
                {
                    ScreeImage();
                    Global.Controller<DaoChangMapController>().ShowTaskDesUI(FirstDojoTask);
                    AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
                });
                return true;
            case EGuideEvent.ClickConfirmTask:
                DojoStep(() => DaoChangMapView.Instance?.goBtnPos, PointAt, () =>
                {
                    ScreeImage();
                    Global.Controller<WarInfoUIController>().ShowWindow(FirstDojoTask);
                    AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
                });
                return true;
            case EGuideEvent.ClickWarStart:
                OnWarStart();
                return true;
            case EGuideEvent.ClickWarFinish:
                // Nothing to tap: the step waits for the war's result.
                btn_Event.Node.Active = false;
                dialogue.Active = false;
                return true;
            default:
                return false;
        }
    }

    /// <summary>The hole goes over a point of the dojo's hall, seen through the dojo's camera.</summary>
    public void PointAtDojo(Node point, Vector2 size) => Follow(() =>
        point.Exists() && Dojo is not null ? new Aim(Local(CommonFunction.Instance.DCCameraToMainCamera(point.Position)), size) : null);

    // The venue brings the new door into sight; its tap leads into the dojo.
    private void OpenDaoChangScene()
    {
        if (guideModel.TargetOf(EGuideEvent.ClickDaoCDoor) is not { } sign || World is not { } world)
        {
            EndChain();
            return;
        }

        world.IsPan = false;
        world.UpdateMoveX(sign.Position.X, DoorPanSeconds);
        DojoStep(() => sign, _ => PointAtVenue(() => sign.Exists() ? sign.Position : null, DoorHole), () =>
        {
            world.IsPan = true;
            ScreeImage();
            FacilityClickController.ToDaoChang();
        });
    }

    // The first place's bubble opens the training panel.
    private void OpenStudyPannel()
    {
        var bubble = Dojo?.hints.GetValueOrDefault(FirstTrainingPlace)?.transform;
        if (bubble.Exists())
        {
            Dojo!.UpdateMoveX(bubble.Position.X, DojoPanSeconds);
        }

        DojoStep(() => bubble, target => PointAtDojo(target, BubbleHole), () =>
        {
            AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
            ScreeImage();
            Global.Controller<DCFitnessController>().OpenWindow();
        });
    }

    // The news of the clerk's new fight value takes a tap anywhere.
    private void OnCloseStudyTip()
    {
        btn_Event.Node.Active = false;
        btn_Event.Clicked.Clear();
        OnAnyTap(() =>
        {
            Raise(EGuideEvent.ClickCloseStudyTip);
            DelayRun(StepDelay, BtnNextGuide);
        });
    }

    // The fight takes the screen's taps until its result comes back to the last step.
    private void OnWarStart()
    {
        UmManager.Instance.EventFrist(UmManagement.Event_DojoGuideEnd);
        DojoStep(() => guideModel.TargetOf(EGuideEvent.ClickWarStart), PointAt, () =>
        {
            ScreeImage();
            Raise(EGuideEvent.ClickWarStart);
            dialogue.Active = false;
            btnScreen.Node.Require<HitArea>().BlocksPointer = false;
        });
    }

    private static Node? FirstTaskMarker()
    {
        var map = DaoChangMapModel.Instance;
        return map.allTask.TryGetValue(map.curMainTaskID, out var task) ? map.taskPoint.GetValueOrDefault(task.posID) : null;
    }

    /// <summary>
    /// A dojo step: after a moment for the panel to settle, the hole goes on its target, and the tap does the step's
    /// action and moves on. A target that never comes ends the chain.
    /// </summary>
    private void DojoStep(Func<Node?> find, Action<Node> place, Action reaction) => DelayRun(PanelWait, () => WaitFor(find, target =>
    {
        if (!target.Exists() || !target.IsActiveInScene)
        {
            EndChain();
            return;
        }

        Show();
        SetFinger();
        place(target);
        Hook(() =>
        {
            reaction();
            DelayRun(StepDelay, BtnNextGuide);
        });
    }));
}
