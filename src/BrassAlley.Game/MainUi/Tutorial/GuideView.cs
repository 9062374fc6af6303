namespace BrassAlley.Game.MainUi;

/// <summary>
/// The tutorial's overlay. It darkens all but the one thing to tap, points the finger at it, lets the instructor talk,
/// and turns the tap on the hole into the step's reaction. A tap anywhere else only shows where to tap.
/// </summary>
public sealed partial class GuideView : BaseView<GuideController>
{
    public const string HintEffect = "guidePoint";

    /// <summary>Where the instructor's box stands, from the screen's middle: low, or high when the hole is low.</summary>
    public const float LowDialogueY = -520, HighDialogueY = 520;

    // The lowest and the highest that the box can stand with its portrait whole on screen.
    private const float LowestDialogueY = -780, HighestDialogueY = 545;
    private const float DialogueStep = 40;

    private const float ShortPause = 0.2f;
    private const float HoleSeconds = 0.5f;
    private const float HolePadding = 28;
    private const float PortraitSeconds = 0.6f;

    /// <summary>The instructor's box: her two portraits, her line and the mark that asks for a tap.</summary>
    public Node dialogue = null!;
    public Image imgLeft = null!, imgRight = null!;
    public Node tapMark = null!;

    /// <summary>Her name, on a plate that stands half above the box.</summary>
    public Node namePlate = null!;
    public Label txt_dialogue = null!;

    /// <summary>The finger's holder, which turns to the step's direction; the hand inside it bobs.</summary>
    public Node finger = null!;

    public GuideMask guide = null!;

    /// <summary>With the debug setting, the outlines of the step's target and of the hole's button.</summary>
    public NewGuideView? frames;

    /// <summary>The button over the hole, which carries the step's reaction ("event").</summary>
    public Button btn_Event = null!;

    /// <summary>The button that covers the screen: it catches every tap that misses the hole.</summary>
    public Button btnScreen = null!;

    public GuideStateData? data;
    public GuideDialogueData? dialogueData;

    /// <summary>Where this step puts Amber's box and how large its hole is, as shown; <see cref="SetPositionData"/> keeps it.</summary>
    public GuidePositionData curPositionData = new();

    /// <summary>The seconds before a dialogue step takes its tap.</summary>
    public float time = ShortPause;

    private Node? guidePoint;
    private Func<Aim?>? aim;
    private Tween? twOpen;
    private float opening = 1;

    private GuideModel guideModel => Controller.Model;

    private static Player Player => Player.Instance;

    /// <summary>Takes a step: hides the last one's dialogue and taps, and shows this one's line.</summary>
    public void SetData(GuideStateData row, GuideDialogueData? line)
    {
        data = row;
        curPositionData = guideModel.GetPositionData(row.id) is { } kept
            ? new GuidePositionData { id = row.id, dialogue = kept.dialogue, eventSize = kept.eventSize }
            : new GuidePositionData { id = row.id };
        dialogue.Active = TakesAnyTap = false;
        btnScreen.Clicked.Clear();
        ForgetSubject();
        if (row.isFinger && row.eventName == nameof(EGuideEvent.ClickRubbish) && WorldController.Instance is { } world)
        {
            world.CreatRubbish(TutorialRubbishArea, ERubbish.Bottle, TutorialRubbishMoney);
            PointAtCell(() => guideModel.rubbishV3int, CellHole);
        }
        else if (!row.isFinger)
        {
            Dim();
        }

        if (line is not null)
        {
            Say(line);
        }
    }

    /// <summary>Keeps, for the step on screen, where its box stands and how large its hole is.</summary>
    public void SetPositionData()
    {
        var (box, hole) = (curPositionData.dialogue, curPositionData.eventSize);
        guideModel.SetGuidePositionData(curPositionData.id, box.X, box.Y, box.Z, 0, 0, hole.X, hole.Y);
    }

    /// <summary>Clears the overlay: nothing is darkened or shown, but the screen still takes no taps.</summary>
    public void ScreeImage()
    {
        Forget();
        twOpen?.Kill();
        guide.Node.Active = false;
        UIInit();
    }

    public void UIInit()
    {
        dialogue.Active = false;
        finger.Active = false;
        btn_Event.Node.Active = false;
    }

    /// <summary>Shows the finger for a step that has one, and lets a tap beside the hole show where to tap.</summary>
    public void SetFinger()
    {
        finger.Active = data?.isFinger ?? false;
        btnScreen.Clicked.Add(CreatEffect);
    }

    /// <summary>The hole goes over a control, and follows it wherever it moves.</summary>
    public void PointAt(Node? target)
    {
        Follow(() => target.Exists() && target.IsActiveInScene ? AimAt(target) : null);
        aimNode = target;
    }

    /// <summary>The hole goes over <see cref="GuideModel.tager"/>.</summary>
    public void OtherUISetting() => PointAt(guideModel.tager);

    /// <summary>The hole goes over the control that a panel registered for a step.</summary>
    public void OtherUITfSetting(EGuideEvent guideEvent) => PointAt(guideModel.TargetOf(guideEvent));

    /// <summary>The hole goes over a cell of the venue's floor.</summary>
    public void PointAtCell(Func<Cell> cell, float size) =>
        PointAtVenue(() => WorldController.Instance?.CellToWorld(cell()), new Vector2(size));

    /// <summary>The hole goes over a point of the venue, seen through the venue's camera.</summary>
    public void PointAtVenue(Func<Vector3?> point, Vector2 size)
    {
        // The side menu's row lies over the top of the venue.
        Main?.LeftTop_OBJ.Shut();
        Follow(() => point() is { } venue ? new Aim(Local(CommonFunction.Instance.MainCameraToCamera3D(venue)), size) : null);
    }

    /// <summary>The whole screen goes dark, with no hole.</summary>
    public void Dim()
    {
        Forget();
        twOpen?.Kill();
        (guide.Node.Active, guide.HoleSize) = (true, Vector2.Zero);
    }

    /// <summary>Whether a tap anywhere finishes the step on screen.</summary>
    public bool TakesAnyTap { get; private set; }

    /// <summary>Whether the step's target can be seen, so that the hole has something to point at.</summary>
    public bool HasTarget => aim?.Invoke() is not null;

    /// <summary>Raises <see cref="EGuideEvent.ClickNextGuide"/> for the step: the forced part moves on by one.</summary>
    public void Btn()
    {
        if (data is not null)
        {
            Global.Events.DispatchEvent(EGuideEvent.ClickNextGuide, data.id);
        }
    }

    /// <summary>Finishes the step: by its id in the forced part, else by playing the next id of the chain.</summary>
    public void BtnNextGuide()
    {
        if (!Player.guideFinish)
        {
            Btn();
        }
        else
        {
            NextStep();
        }
    }

    /// <summary>Plays the next id after the player's step, whichever part is running.</summary>
    public void NextStep()
    {
        guideModel.curGuideId += 1;

        // A chain cut off by a restart picks up from the step that it had reached.
        Player.SavePlayerData();
        Global.Events.DispatchEvent(GuideController.PlayGuideEvent, guideModel.curGuideId);
    }

    /// <summary>Arms the screen so that a tap anywhere finishes a dialogue step.</summary>
    public void NextGuide()
    {
        var isForced = !Player.guideFinish;
        OnAnyTap(() =>
        {
            if (isForced)
            {
                Btn();
            }
            else
            {
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                NextStep();
            }
        });
    }

    /// <summary>Lets one tap anywhere on the screen do <paramref name="then"/>.</summary>
    private void OnAnyTap(Action then)
    {
        TakesAnyTap = true;
        btnScreen.Clicked.Add(() =>
        {
            btnScreen.Clicked.Clear();
            TakesAnyTap = false;
            then();
        });
    }

    /// <summary>The war has shown its result; the last step of the dojo chain waits for it.</summary>
    public void EventWarFinish()
    {
        if (data?.id != WarFinishStep)
        {
            return;
        }

        (dialogue.Active, tapMark.Active) = (dialogueData is not null, true);
        btn_Event.Clicked.Clear();
        btnScreen.Node.Require<HitArea>().BlocksPointer = true;
        Node.BringToFront();
        OnAnyTap(() => DelayRun(StepDelay, BtnNextGuide));
    }

    protected override void Wake()
    {
        base.Wake();
        UIInit();
        guide.Node.Active = false;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        var kept = guideModel.GetPositionData(curPositionData.id);
        LookAround();
        if (aim?.Invoke() is not { } at)
        {
            btn_Event.Node.Rect.Size = Vector2.Zero;
            handArea.Clear();
            PlaceDialogue(kept, null);
            frames?.Show(null, default, btn_Event.Node);
            return;
        }

        frames?.Show(at.Centre, at.Size, btn_Event.Node);

        if (kept?.eventSize is { X: > 0, Y: > 0 } size)
        {
            at = at with { Size = size };
        }

        var hole = at.Size + new Vector2(HolePadding);
        btn_Event.Node.Rect.Offset = at.Centre;
        btn_Event.Node.Rect.Size = at.Size;
        var screen = Node.Rect.Size;
        guide.HoleCenter = Vector2.Lerp(Vector2.Zero, at.Centre, opening);
        guide.HoleSize = Vector2.Lerp(screen * 2, hole, opening);
        var holeArea = GuideArea.Around(at.Centre, hole);
        boxPlace = null;
        PlaceFinger(at.Centre, hole);
        if (PlaceDialogue(kept, holeArea) && finger.Active)
        {
            MakeRoomForTheBox(kept, at.Centre, hole, holeArea);
        }
    }

    // Where the box finds no place beside the hand, the hand keeps off the first place where the box would hide neither
    // the hole nor the subject, as long as it finds a place of its own that way.
    private void MakeRoomForTheBox(GuidePositionData? kept, Vector2 centre, Vector2 hole, GuideArea holeArea)
    {
        handArea.Clear();
        for (var i = 0; i < BoxPlaceCount(kept); i++)
        {
            var box = BoxAt(BoxPlaceAt(kept, i).Place);
            if (BoxCoverOf(box, holeArea, countsWords: false).Hard > 0)
            {
                continue;
            }

            boxPlace = box;
            if (!PlaceFinger(centre, hole))
            {
                PlaceDialogue(kept, holeArea);
                return;
            }
        }

        boxPlace = null;
        PlaceFinger(centre, hole);
        PlaceDialogue(kept, holeArea);
    }

    // The kept place, the low one, the high one and the middle; then, from the bottom up, every height between the lowest
    // and the highest at which the portrait stays whole on screen. Counted out rather than walked by an enumerator, since
    // the box is placed every frame.
    private static readonly (Vector2 Place, bool IsBetween)[] OwnBoxPlaces = MakeBoxPlaces();

    private static (Vector2 Place, bool IsBetween)[] MakeBoxPlaces()
    {
        List<(Vector2, bool)> places = [(new Vector2(0, LowDialogueY), false), (new Vector2(0, HighDialogueY), false), (Vector2.Zero, false)];
        for (var y = LowestDialogueY; y < HighestDialogueY; y += DialogueStep)
        {
            places.Add((new Vector2(0, y), true));
        }

        places.Add((new Vector2(0, HighestDialogueY), true));
        return [.. places];
    }

    private static int BoxPlaceCount(GuidePositionData? kept) => OwnBoxPlaces.Length + (kept is null ? 0 : 1);

    private static (Vector2 Place, bool IsKept, bool IsBetween) BoxPlaceAt(GuidePositionData? kept, int index)
    {
        if (kept is null)
        {
            return (OwnBoxPlaces[index].Place, false, OwnBoxPlaces[index].IsBetween);
        }

        return index == 0 ? (new Vector2(kept.dialogue.X, kept.dialogue.Y), true, false) : (OwnBoxPlaces[index - 1].Place, false, OwnBoxPlaces[index - 1].IsBetween);
    }

    // A step with a kept place puts the box there unless it would hide the hole, the subject or the hand; the others take
    // the low place, the high one or the middle, whichever hides least, or a height between where all three hide what
    // must show, what the panel in front of a backdrop shows or much of the controls. Tells whether the place taken still
    // hides what must show.
    private bool PlaceDialogue(GuidePositionData? kept, GuideArea? hole)
    {
        if (!finger.Active)
        {
            handArea.Clear();
        }

        var at = new Vector2(0, LowDialogueY);
        var least = BoxCover.Most;
        for (var i = 0; i < BoxPlaceCount(kept); i++)
        {
            var (place, isKept, isBetween) = BoxPlaceAt(kept, i);
            if (isBetween && !least.HidesMuch(ManyControls))
            {
                break;
            }

            var cover = BoxCoverOf(BoxAt(place), hole, countsWords: !isKept);
            if (cover.IsLessThan(least))
            {
                (at, least) = (place, cover);
            }
        }

        dialogue.Rect.Offset = at;
        if (kept is null)
        {
            curPositionData.dialogue = new Vector3(at, 0);
        }

        curPositionData.eventSize = kept is null ? btn_Event.Node.Rect.Size : curPositionData.eventSize;
        return least.Hard > 0;
    }

    protected override void Destroying()
    {
        base.Destroying();
        RecordChains();
        Player.chainOnScreen = 0;
        Player.SavePlayerData();
        Controller.OnOverlayGone();
    }

    // The chain whose block the player's id lies in counts as seen once its overlay goes.
    private void RecordChains()
    {
        foreach (var start in (int[])[guideModel.clickPropaganda, guideModel.clickInfluenceStart, guideModel.clickDastrelAndAd,
                     guideModel.clickCustomer, guideModel.clickGun, guideModel.clickUnlockCustomer])
        {
            if (guideModel.curGuideId >= start && guideModel.curGuideId <= start + ChainBlock)
            {
                Player.nonMandatorys.Add(start);
            }
        }
    }

    private void Follow(Func<Aim?> target)
    {
        aim = target;
        guide.Node.Active = true;
        twOpen?.Kill();
        opening = 0;
        twOpen = Tween.Number(0, 1, HoleSeconds, share => opening = share, Ease.OutCubic, owner: this);
    }

    private Aim AimAt(Node target)
    {
        var scale = target.WorldScale.X / MathF.Max(Node.WorldScale.X, float.Epsilon);
        return new Aim(Local(target.Rect.WorldCenter), target.Rect.Size * scale);
    }

    private Vector2 Local(Vector3 world) => Node.ToLocal(world) is var local ? new Vector2(local.X, local.Y) : default;

    private void Say(GuideDialogueData line)
    {
        dialogueData = line;
        dialogue.Active = true;
        var portrait = Assets.Inst.loadSprite(Assets.Roles, Portrait + line.expressionID);
        (imgLeft.Sprite, imgRight.Sprite) = (portrait, portrait);
        var shown = line.isLeft ? imgLeft : imgRight;
        (imgLeft.Node.Active, imgRight.Node.Active) = (line.isLeft, !line.isLeft);
        tapMark.Active = false;
        shown.Node.Scaled(0.6f).ScaleTo(1, PortraitSeconds, Ease.OutBack).OnComplete(() => tapMark.Active = !(data?.isFinger ?? false) || TakesAnyTap);
        txt_dialogue.Text = Localization.Get(line.dialogue, LanguageConfigData.GuideDialogue + line.id);
    }

    /// <summary>A tap beside the hole shows a ring on it, one at a time.</summary>
    private void CreatEffect()
    {
        if (guidePoint.Exists() || opening < 1 || !btn_Event.Node.Active)
        {
            return;
        }

        guidePoint = EffectManager.Instance.GetEffectScreen(HintEffect, Node);
        guidePoint?.Rect.Offset = btn_Event.Node.Rect.Offset;
        finger.Require<FingerBob>().Nudge();
    }

    /// <summary>Where the hole goes, in the overlay's own space.</summary>
    private readonly record struct Aim(Vector2 Centre, Vector2 Size);
}
