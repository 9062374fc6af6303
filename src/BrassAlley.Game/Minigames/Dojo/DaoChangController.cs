namespace BrassAlley.Game.Minigames;

/// <summary>The dojo's room: its camera and drag, the hint bubbles over its places and its decorations.</summary>
public sealed class DaoChangController : Component
{
    public const int BattleHint = 5;
    public const float DragSeconds = 0.2f;

    public Camera m_Camera = null!;
    public Node left = null!, right = null!;

    /// <summary>World units per design unit of pointer movement.</summary>
    public float speed = 0.01f;

    public Node DCCanvas = null!;
    public Node battleHintPoint = null!;
    public Node[] hintPoints = [];

    /// <summary>Per place: the spot for the clerk, the equipment, and at place 0 the prop for the clerk's hand.</summary>
    public List<Node> equipments = [];

    /// <summary>The spots of decorations 142, 143 and 144.</summary>
    public List<Node> points = [];

    public readonly Dictionary<int, DCHint> hints = [];
    public float v_X, x_Min, x_Max;
    public bool isMainScene = true;
    public float offset = PointerRouter.DragThreshold;

    private Tween? pan;
    private Vector2 lastPointer;
    private bool hasStarted;

    private float ViewWidth => 2 / m_Camera.Projection.M11;

    public void SetCamera(bool isActive)
    {
        m_Camera.Node.Active = isActive;
        m_Camera.Node.LocalPosition = Vector3.Zero;
        isMainScene = !isActive;
        if (isActive)
        {
            Runtime.Current.Pointer.WorldCamera = m_Camera;
        }

        LeftAndRight();
    }

    /// <summary>Keeps both end markers at or beyond the screen's edges.</summary>
    public void LeftAndRight()
    {
        (x_Min, x_Max) = (left.Position.X + ViewWidth / 2, right.Position.X - ViewWidth / 2);
        v_X = m_Camera.Node.Position.X;
        MoveX();
    }

    public void UpdateMoveX(float aims, float time)
    {
        pan?.Kill();
        pan = Tween.Number(v_X, Math.Clamp(aims, x_Min, x_Max), time, x =>
        {
            v_X = x;
            MoveX();
        }, Ease.OutQuad, this);
    }

    public DCHint CreateHint(int pos) => MakeHint(pos, hintPoints[pos], DCHint.Empty(pos));

    public DCHint CreateBattleHint() => MakeHint(BattleHint, battleHintPoint, DCHint.Battle());

    protected override void Start()
    {
        offset = MapManager.Instance.worldController.offset;
        if (!hasStarted)
        {
            hasStarted = true;
            CreateBattleHint();
        }
    }

    protected override void Enable()
    {
        var owned = MapManager.Instance.mapData.FurnitureIdList;
        foreach (var (index, point) in points.Index().Take(3))
        {
            var id = 142 + index;
            point.Children[1].Active = owned.Contains(id);
        }

        foreach (var (key, place) in equipments.Index())
        {
            if (place.Parent?.Active != false)
            {
                // The dojo may have gone up a level since the room was last shown.
                var hint = hints.TryGetValue(key, out var existing) ? existing : CreateHint(key);
                hint.Set(BoxingModel.Instance.fitnessRoom.ContainsKey(key) ? DCHint.Work() : DCHint.Empty(key));
                hint.init();
            }
        }

        if (hints.TryGetValue(BattleHint, out var battle))
        {
            battle.init();
        }
    }

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        if (!input.IsHeld || isMainScene)
        {
            return;
        }

        if (input.WentDown || input.WentUp)
        {
            lastPointer = input.Position;
            return;
        }

        if (WorldController.IsPointerOverUI(input.Position))
        {
            return;
        }

        var moved = input.Position - lastPointer;
        lastPointer = input.Position;
        if (MathF.Abs(input.Position.X) > offset || MathF.Abs(input.Position.Y) > offset)
        {
            Drog(moved.X);
        }
    }

    /// <summary>One step of a drag.</summary>
    private void Drog(float mouseX)
    {
        if (v_X < x_Min || v_X > x_Max)
        {
            v_X = Math.Clamp(v_X, x_Min, x_Max);
            return;
        }

        var target = Math.Clamp(v_X - mouseX * speed, x_Min, x_Max);
        pan?.Kill();
        pan = Tween.Number(v_X, target, DragSeconds, x =>
        {
            v_X = x;
            MoveX();
        }, Ease.OutExpo, this);
    }

    private void MoveX() => m_Camera.Node.Position = m_Camera.Node.Position with { X = v_X };

    private DCHint MakeHint(int key, Node anchor, DCHint hint)
    {
        var bubble = BaseView.Clone(DaoChangTemplate.HintPath, DCCanvas)!;
        bubble.Position = anchor.Position;
        bubble.LocalScale = new Vector3(1.2f);
        bubble.ScaleTo(1, 0.2f, Ease.OutQuad);
        hint.transform = bubble;
        var button = bubble.GetInChildren<Button>()!;
        button.Clicked.Add(key == BattleHint
            ? () =>
            {
                Global.Controller<DaoChangMapController>().OpenWindow();
                AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
            }
        : () =>
        {
            Global.Controller<DCFitnessController>().OpenWindow();
            AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
        });
        hints[key] = hint;
        hint.init();
        return hint;
    }
}

/// <summary>A hint bubble: its text and icon, and whether a tap on it opens the training panel.</summary>
public sealed class DCHint
{
    public Node transform = null!;
    public string text = "";
    public Sprite? sprite;

    /// <summary>The dojo level that opens a locked place, which is its number; none for the other bubbles.</summary>
    public int? level;

    public static DCHint Free() => new() { text = "Text_DCHintFree", sprite = Icons.Get("dojo/free") };

    /// <summary>A place that waits for the dojo's next levels, worded and drawn as the training panel shows it.</summary>
    public static DCHint Locked(int place) => new() { text = "Text_UnlockLv", sprite = KitIcons.Lock, level = place + 1 };

    /// <summary>The bubble of a place where nobody trains: free where the dojo's level opens it, locked elsewhere.</summary>
    public static DCHint Empty(int place) => Global.Controller<DCFitnessController>().IsPlaceOpen(place) ? Free() : Locked(place);

    public static DCHint Work() => new() { text = "Text_DCHintWork", sprite = Icons.Get("dojo/training") };

    public static DCHint Battle() => new() { text = "Text_DCHintBattle", sprite = Icons.Get("dojo/battle") };

    public void Set(DCHint look) => (text, sprite, level) = (look.text, look.sprite, look.level);

    public void init()
    {
        if (transform.OrNull() is null)
        {
            return;
        }

        transform.GetInChildren<Label>()?.Text = level is { } number ? Localization.Format(text, number) : Localization.Get(text);
        transform.GetInChildren<Image>()?.Sprite = sprite;
        transform.GetInChildren<Button>()?.Interactable = level is null;
    }
}
