namespace BrassAlley.Game.MainUi;

// The steps of the optional chains that start when the player first reaches a feature.
public sealed partial class GuideView
{
    private const int TutorialGun = 2;
    private const float PanelWait = 0.5f;
    private const float ScheduleWait = 0.2f;

    private void SetUpChainStep(EGuideEvent step)
    {
        switch (step)
        {
            case EGuideEvent.ClickEvent:
                guideModel.tager = Main?.btnSchedule.Node;
                ChainPoint(guideModel.tager, () =>
                {
                    ScreeImage();
                    Main?.OpenSchedule();
                    DelayRun(ScheduleWait, () => Global.Events.DispatchEvent(GuideController.PlayGuideEvent, guideModel.curGuideId + 1));
                });
                break;
            case EGuideEvent.ClickReservation:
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
                    var item = guideModel.tager?.GetInParents<MenuItems>() is { MenuID: TutorialGun } ? guideModel.tager : null;
                    ChainPoint(item, () =>
                    {
                        ScreeImage();
                        Raise(step);
                        DelayNextFrameRun(NextStep);
                    });
                });
                break;
            case EGuideEvent.ClickBuyTwoGun:
                DelayRun(PanelWait, () => ChainPoint(MenuDetailView.Instance?.LvUpBtn.Node, () =>
                {
                    ScreeImage();
                    Raise(step);
                    DelayNextFrameRun(Close);
                }));
                break;
            case EGuideEvent.InfluenceStart:
                DelayRun(BuildPause, NextGuide);
                break;
            case EGuideEvent.ClickInfluence:
                Player.IsRank = false;
                TimeManager.Instance.RemoveTimer(ETimeAction.HotelSelection);
                ChainPoint(Main?.btnHotelSelection.Node, () =>
                {
                    ScreeImage();
                    Raise(step);
                    DelayNextFrameRun(NextStep);
                });
                break;
            case EGuideEvent.ClickSignUp:
                ChainPoint(guideModel.tager?.GetInParents<HotelSelectionView>() is not null ? guideModel.tager : null, () =>
                {
                    ScreeImage();
                    Raise(step);
                    DelayNextFrameRun(NextStep);
                });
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
            case EGuideEvent.ClickReward:
                ScreeImage();
                guide.Node.Active = false;
                DelayRun(PanelWait, () =>
                {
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
                EndChain();
                break;
        }
    }

    /// <summary>Points at a control of a chain's panel. Without one to point at, the chain ends and gives the screen back.</summary>
    private void ChainPoint(Node? target, Action reaction)
    {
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
        if (Player.guideFinish)
        {
            guideModel.AdOut = false;
            World?.IsPan = true;
            UIManager.Instance.IsCanCreatUI = true;
            Close();
        }
    }
}
