namespace BrassAlley.Game.Core;

/// <summary>A reward icon that sets off in a random direction, turns towards its counter and vanishes there.</summary>
public sealed class FlutterView : Component
{
    public const string EffectName = "flutterItem";

    private const float ArrivalDistance = 0.35f;
    private const int Scatter = 5;
    private const float IconSize = 84;

    public itemType type;
    public float speed = 20;

    /// <summary>A gift's own icon, as "atlas|sprite".</summary>
    public string? imgPath;

    private float speedOffsetMin = 0.1f;
    private float speedOffsetMax = 0.3f;

    /// <summary>The seconds in which the heading turns to the counter.</summary>
    private float duration = 0.5f;

    /// <summary>The speed factor over the share of the turn that is left.</summary>
    private Curve speedCurve = Curve.Constant(1);

    private Image img = null!;
    private Vector3 tempDir;
    private float time_m;
    private bool needMove;

    /// <summary>Where the icon is flying to.</summary>
    public Vector3 collectorPos { get; private set; }

    public void init()
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Dice.Range(0, 360)));
        (tempDir, time_m, needMove) = (new Vector3(cos, sin, 0), duration, true);
        speed *= Dice.Range(speedOffsetMin, speedOffsetMax);
        var scatter = new Vector2(Dice.Range(-Scatter, Scatter + 1), Dice.Range(-Scatter, Scatter + 1));
        Node.LocalPosition = new Vector3(Node.LocalPosition.XY + scatter, 0);
        img.Sprite = Icon();

        // With no counter to fly to, the icon has arrived already.
        collectorPos = Counter()?.Rect.WorldCenter ?? Node.Position;
    }

    protected override void Update()
    {
        if (needMove)
        {
            move();
        }
    }

    [Template(EffectManager.Folder + EffectName)]
    private static Node Template(FlutterView view)
    {
        // A quick burst outwards, a moment's hang, then a dash to the counter.
        (view.speedOffsetMin, view.speedOffsetMax, view.duration) = (0.22f, 0.34f, 0.7f);
        view.speedCurve = new Curve((0, 3.2f), (0.55f, 0.5f), (1, 1.3f));
        return view.img = Kit.Picture(null, IconSize);
    }

    private void move()
    {
        var toTarget = collectorPos - Node.Position;
        var distance = toTarget.Length();
        if (distance <= ArrivalDistance)
        {
            needMove = false;
            PoolManager.Instance.Release(Node);
            return;
        }

        time_m = MathF.Max(0, time_m - Clock.Delta);
        var turnLeft = time_m / duration;
        var heading = Vector3.Lerp(toTarget.Normalized, tempDir, turnLeft);

        // A long frame must not carry the icon past the counter, or it would swing about it for ever.
        Node.Translate(heading * MathF.Min(distance, Clock.Delta * speed * speedCurve.At(turnLeft)));
    }

    private Sprite? Icon() => type switch
    {
        itemType.gold => UIManager.Instance.gold,
        itemType.marijuana => UIManager.Instance.Cannabis,
        itemType.popularity => UIManager.Instance.reputations,
        itemType.gift when imgPath?.Split('|') is [var atlas, var name, ..] => Assets.Inst.loadSprite(atlas, name),
        itemType.gift => UIManager.Instance.gift,
        _ => UIManager.Instance.Diamond,
    };

    private Label? Counter()
    {
        var dojo = UIManager.Instance.IsRunScene(EScene.Battle) ? BoxingView.instance : null;
        var main = MainUI.instance;
        return type switch
        {
            itemType.gold => dojo?.moneyText ?? main?.MoneyTxT,
            itemType.marijuana => dojo?.cannabisText ?? main?.CannabisTxT,
            itemType.popularity or itemType.gift => dojo?.popText ?? main?.PopTxT,
            _ => dojo?.diamondText ?? main?.DiamondTxT,
        };
    }
}
