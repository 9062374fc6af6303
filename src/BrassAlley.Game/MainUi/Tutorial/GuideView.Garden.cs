namespace BrassAlley.Game.MainUi;

// The garden chain: the free nursery, then a look at the car park, the statue and the dojo in the build shop.
public sealed partial class GuideView
{
    private static FitController Shop => Global.Controller<FitController>();

    private bool SetUpGardenStep(EGuideEvent step)
    {
        switch (step)
        {
            case EGuideEvent.ClickGarden:
                Show();
                SetFinger();
                ScrollShopTo(Efacility.miaopu1);
                DelayRun(PanelWait, () =>
                {
                    var nursery = guideModel.tager?.Get<Icon>() is { data.id: (int)Efacility.miaopu1 } ? guideModel.tager : null;
                    ChainPoint(nursery, () =>
                    {
                        ScreeImage();
                        Raise(step, (int)Efacility.miaopu1);
                        DelayRun(StepDelay, BtnNextGuide);
                    });
                });
                return true;
            case EGuideEvent.ClickCloseMenu or EGuideEvent.ClickCloseGarden:
                ChainPoint(guideModel.TargetOf(step), () =>
                {
                    if (step == EGuideEvent.ClickCloseMenu)
                    {
                        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
                    }

                    ScreeImage();
                    Raise(step);
                    btnScreen.Clicked.Clear();
                    DelayRun(data?.id == guideModel.furnitureOverId ? StepDelay : BuildPause, BtnNextGuide);
                });
                return true;
            case EGuideEvent.ClickMenuTingChe or EGuideEvent.ClickMenuDaoX or EGuideEvent.ClickMenuDaoC:
                Shop.ReAllItem();
                OpenBuildWidght((int)FamilyLookedAt(step)!.Value, step);
                return true;
            default:
                return false;
        }
    }

    private static Efacility? FamilyLookedAt(EGuideEvent step) => step switch
    {
        EGuideEvent.ClickMenuTingChe => Efacility.tingchewei,
        EGuideEvent.ClickMenuDaoX => Efacility.diaoxiang,
        EGuideEvent.ClickMenuDaoC => Efacility.daoChang,
        _ => null,
    };

    /// <summary>A line that leads into a look at a family of the build shop speaks of that family, so the list shows it.</summary>
    private void BringUpTheNextFamily()
    {
        if (Shop.View is not null && data is not null
            && Controller.config.GetDataById(data.id + 1) is { } next && Enum.TryParse<EGuideEvent>(next.eventName, out var step)
            && FamilyLookedAt(step) is { } family)
        {
            ScrollShopTo(family);
        }
    }

    /// <summary>Brings a family of the build shop into sight and points at the icon that registered for the step.</summary>
    private void OpenBuildWidght(int ef, EGuideEvent ev)
    {
        btn_Event.Node.Active = false;
        ScrollShopTo((Efacility)ef);
        DelayRun(PanelWait, () => ChainPoint(guideModel.TargetOf(ev), () =>
        {
            ScreeImage();
            Raise(ev, ef);
            DelayRun(StepDelay, BtnNextGuide);
        }));
    }

    // The rows already in sight are filled again, so that the icon the step needs learns that it is wanted.
    private static void ScrollShopTo(Efacility family)
    {
        Shop.View?.SetY((int)family);
        Shop.ReAllItem();
    }
}
