/*
 * Parses the current step's event name in Init and lets SetUp choose a case, which aims the hole
 * and stores the tap's reaction on btn_Event through Hook. SetData must have run before, since
 * Init reads its row and the rubbish step relies on the aim it set. A typical reaction clears the
 * overlay with ScreeImage, raises the step's event and, often after a short delay, calls Btn or
 * BtnNextGuide to move on. Targets that move or appear later are passed as functions, so that they
 * are read when needed.
 */
namespace BrassAlley.Game.MainUi;

// What each step highlights, and what its tap does. The forced part is here; the optional chains are beside it.
public sealed partial class GuideView
{
    /// <summary>The broom's sweep over the freshly cleaned floor.</summary>
    public const string SweepEffect = "zhuanchang";

    private const string Portrait = "img_Instructor_";
    private const int TutorialRubbishArea = 1;
    private const int TutorialRubbishMoney = 100;
    private const float CellHole = 150;
    private const float CoinHole = 170;
    private const float StepDelay = 0.1f;
    private const float BuildPause = 1;
    private const float SweepSeconds = 0.4f;
    /// <summary>
    /// Inclusive reach of a chain's ids in RecordChains: a chain starting at 1000 would own 1000 to
    /// 1098.
    /// </summary>
    private const int ChainBlock = 98;
    private const int WarFinishStep = 1124;
    private const int TutorialMoney = 80;
    private static readonly Vector2 CustomerHole = new(190, 300);
    /// <summary>
    /// Lifts the aim 0.9 world units above the position of the customer's node.
    /// </summary>
    private static readonly Vector3 CustomerMiddle = new(0, 0.9f, 0);

    /// <summary>
    /// Read afresh at each use and possibly null, so callers use ?., which skips the call or gives
    /// a null target.
    /// </summary>
    private static MainUI? Main => MainUI.instance;

    private static WorldController? World => WorldController.Instance;

    /// <summary>Sets the step up: what it highlights and what its tap does.</summary>
    public void Init()
    {
        // Both start hidden, so a case that wants a hole must call Show and SetFinger itself.
        btn_Event.Node.Active = finger.Active = false;

        // A fresh signal, so that a step which passes its tap on to a panel's button never clears that button's own.
        btn_Event.Clicked = new Signal();
        // A missing or unknown event name leaves the step with its button and finger hidden and no
        // reaction.
        if (data is not null && Enum.TryParse<EGuideEvent>(data.eventName, out var step))
        {
            SetUp(step);
        }

        // Comes after SetUp, because some cases open a window that could otherwise lie over the
        // overlay.
        Node.BringToFront();
    }

    private void SetUp(EGuideEvent step)
    {
        switch (step)
        {
            case EGuideEvent.ClickNextGuide:
                BringUpTheNextFamily();
                DelayRun(time, NextGuide);
                // The delay above already has its value, so a longer wait put in time holds for
                // one step only, and the next waits 0.2 seconds again.
                time = ShortPause;
                break;
            case EGuideEvent.OneOver or EGuideEvent.PropagandaAd or EGuideEvent.AdOver:
                btnScreen.Clicked.Add(Btn);
                break;
            case EGuideEvent.Clear:
                OnClear();
                break;
            case EGuideEvent.ClickRubbish:
                // No aim is set here: SetData has already created the rubbish and pointed the hole
                // at its cell.
                Show();
                SetFinger();
                Hook(() =>
                {
                    ScreeImage();
                    World?.RubbishRelease(guideModel.rubbishV3int);
                    Raise(step);
                });
                break;
            case EGuideEvent.ClickDecoration:
                Main?.FitWight();
                Point(Main?.btnFit.Node);
                Hook(() =>
                {
                    ScreeImage();
                    Raise(step);
                    BtnNextGuide();
                });
                break;
            case EGuideEvent.ClickQiangXieGui:
                ChooseFurniture(step, Efacility.zhangui, () => guideModel.tager);
                break;
            case EGuideEvent.ClickSheJiTai:
                // Opened before ChooseFurniture, which scrolls through View?. and would skip the
                // scroll if there were no view yet.
                Global.Controller<FitController>().OpenWindow();
                ChooseFurniture(step, Efacility.shejitai1, () => guideModel.tager3);
                break;
            case EGuideEvent.ClickGuiTai:
                Global.Controller<FitController>().OpenWindow();
                ChooseFurniture(step, Efacility.guitai, () => guideModel.tager2);
                break;
            case EGuideEvent.OpenPutUp:
                OnPutUp();
                break;
            case EGuideEvent.ClickTryGun:
                OnTryGun();
                break;
            case EGuideEvent.ClickMoney:
                OnPickUp(step, DropKinds.Gold, () => guideModel.moneyV3int, StepDelay);
                break;
            case EGuideEvent.ClickCoin:
                OnPickUp(step, DropKinds.FeverItem, () => guideModel.fV3int, 0);
                break;
            case EGuideEvent.ClickTask:
                OnTask();
                break;
            case EGuideEvent.ClickTaskOne:
                Point(guideModel.tager);
                Hook(() =>
                {
                    UmManager.Instance.EventFrist(UmManagement.Event_NewGuideEnd);
                    ScreeImage();
                    DelayRun(StepDelay, () =>
                    {
                        Raise(step);
                        Btn();
                    });
                });
                break;
            case EGuideEvent.ClickTaskTwo:
                // The last forced step: its reaction ends the forced part instead of calling Btn
                // for a next one.
                Point(guideModel.tager2);
                Hook(() =>
                {
                    ScreeImage();
                    DelayRun(StepDelay, FinishForcedPart);
                });
                break;
            default:
                SetUpChainStep(step);
                break;
        }
    }

    private void OnClear()
    {
        UmManager.Instance.EventFrist(UmManagement.Event_NewGuideStart);
        // The suffix joins the floor's number, giving "1_dirty" and "2_dirty".
        LoadFloors("_dirty");
        Main?.btnClear.Node.Active = true;
        guideModel.tager = Main?.btnClear.Node;
        Point(guideModel.tager);
        Hook(() =>
        {
            ScreeImage();
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_MergePlane);
            EffectManager.Instance.GetEffectScreen(SweepEffect, Global.Inst.mUIRoot);
            // The sprites change 0.4 seconds after the sweep starts, and Btn comes last, so the
            // next step is asked for once the floor is clean.
            DelayRun(SweepSeconds, () =>
            {
                LoadFloors("");
                Main?.btnClear.Node.Active = false;
                Btn();
            });
        });
    }

    private static void LoadFloors(string state)
    {
        World?.spriteRenderer1.LoadSprite("1" + state);
        World?.spriteRenderer2.LoadSprite("2" + state);
    }

    // The build shop scrolls to the furniture, whose icon then names itself as the target.
    private void ChooseFurniture(EGuideEvent step, Efacility furniture, Func<Node?> icon)
    {
        Show();
        SetFinger();
        Global.Controller<FitController>().View?.SetY((int)furniture);
        // Waits a frame and only then calls icon; read at once, the model could still hold the
        // previous target.
        DelayNextFrameRun(() => PointAt(icon()));
        Hook(() =>
        {
            ScreeImage();
            DelayRun(StepDelay, () =>
            {
                Raise(step, (int)furniture);
                Btn();
            });
        });
    }

    // Buys what the open item window shows. After a restart the furniture may be bought already: then the window only
    // closes, so that the tutorial can go on.
    private void OnPutUp()
    {
        OtherUISetting();
        // Must follow OtherUISetting, since HasTarget tests the current aim. No visible target is
        // taken to mean that the furniture is already bought.
        var isOwned = !HasTarget;
        Show();
        SetFinger();
        var finish = () =>
        {
            ScreeImage();
            // Drops the hint handler that SetFinger added, so taps beside the hole do nothing
            // during the pause.
            btnScreen.Clicked.Clear();
            var isBuildOver = data?.id == guideModel.furnitureOverId;
            // The last furniture step waits 0.1 seconds and jumps to clickRoleId; the others wait
            // a full second and move on by one.
            DelayRun(isBuildOver ? StepDelay : BuildPause, () =>
            {
                if (isBuildOver)
                {
                    // From here the second part waits for the first customer at the showcase.
                    guideModel.curGuideId = guideModel.clickRoleId;
                    Player.SavePlayerData();
                    World?.MoveLeft();
                }
                else
                {
                    BtnNextGuide();
                }
            });
        };

        if (isOwned)
        {
            Raise(EGuideEvent.ClickCloseMenu);
            Global.Controller<FitController>().CloseWindow();
            finish();
            return;
        }

        Hook(() =>
        {
            UmManager.Instance.EventFrist(UmManagement.Event_GuideBuildShoot);
            Raise(EGuideEvent.OpenPutUp);
            finish();
        });
    }

    private void OnTryGun()
    {
        // Held in a local, so the tap raises the event for the same customer that the hole
        // followed.
        var customer = guideModel.npcController;
        // Stays false until the tap's reaction sets it back to true.
        World?.IsPan = false;
        Show();
        SetFinger();
        // Evaluated every frame, so the hole follows the customer; without a view the sum is null
        // and no hole is aimed.
        PointAtVenue(() => customer?.NpcView?.Node.Position + CustomerMiddle, CustomerHole);
        Hook(() =>
        {
            World?.IsPan = true;
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_ClerkLevel);
            ScreeImage();
            btnScreen.Clicked.Clear();
            DelayRun(StepDelay, () =>
            {
                Raise(EGuideEvent.ClickTryGun, customer!);
                // Advances the id without Btn or NextStep, so nothing here plays the next step.
                guideModel.curGuideId += 1;
            });
        });
    }

    private void OnPickUp(EGuideEvent step, string kind, Func<Cell> cell, float delay)
    {
        Show();
        SetFinger();
        PointAtCell(cell, CoinHole);
        Hook(() =>
        {
            ScreeImage();
            // The cell is read again at the tap, so the release uses its current value.
            World?.ItemRelease(kind, cell());
            DelayRun(delay, Btn);
        });
    }

    private void OnTask()
    {
        Main?.TaskWight();
        Point(Main?.btnTask.Node);
        Hook(() =>
        {
            Player.newGuideStep = 1;
            // Passes the difference to 80: a player with 30 gets 50, one with 100 gets -20.
            DataManager.Instance.UpdateMoney(TutorialMoney - Player.Money);
            ScreeImage();
            Raise(EGuideEvent.ClickTask);
            DelayNextFrameRun(Btn);
        });
    }

    private void FinishForcedPart()
    {
        Raise(EGuideEvent.ClickTaskTwo);
        guideModel.GuideFinish = true;
        Global.Controller<SignInUIController>().OpenWindow();
        Close();
    }

    /// <summary>Shows the button over the hole.</summary>
    private void Show() => btn_Event.Node.Active = true;

    /// <summary>The usual set-up of a step that points at a control.</summary>
    private void Point(Node? target)
    {
        Show();
        SetFinger();
        // A null target is allowed: the aim then yields nothing and LateUpdate shrinks the button
        // to zero size.
        PointAt(target);
    }

    /// <summary>What a tap on the hole does; a second tap before the next step does nothing.</summary>
    private void Hook(Action reaction) => btn_Event.Clicked.Add(() =>
    {
        // Cleared before the reaction runs, so that a handler added by the reaction itself is
        // kept.
        btn_Event.Clicked.Clear();
        reaction();
    });

    private static void Raise(EGuideEvent step, params object[] args) => Global.Events.DispatchEvent(step, args);
}
