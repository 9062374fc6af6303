namespace BrassAlley.Game.Minigames;

/// <summary>The root of the war scene: starts its actors, steps them every frame and floats faces over fighters.</summary>
public sealed class AppMgr : Component
{
    public const string ScenePath = "Prefab/Battle/War/WarMgr";

    /// <summary>The face effect's template, among the effects.</summary>
    public const string FaceEffect = "battleFace";

    private const float FaceHeight = 4;
    private const float FaceRiseSeconds = 0.5f;

    public ActorMgr mActorMgr = null!;
    public AppConfig mConfig = null!;
    public Director mDirector = null!;
    public WarCamera mWarCamera = null!;
    public bool mHaveBegin;
    public Node effectCanvas = null!;
    public Node mRecycle = null!;
    public readonly Dictionary<Node, BattleActor> talkDic = [];
    public List<KeyValuePair<Node, BattleActor>> keyValuePairs = [];
    public Tween? tween;

    /// <summary>The war scene, once it has been loaded.</summary>
    public static AppMgr? Ins => PerGame<AppMgr>.Value.OrNull();

    protected override void Wake()
    {
        if (Ins is null)
        {
            PerGame<AppMgr>.Value = this;
        }

        mConfig = Node.Require<AppConfig>();
        mActorMgr = new ActorMgr();
        mHaveBegin = false;
    }

    protected override void Start() => initSceneActor(Node);

    /// <summary>Starts every war actor of the active part of the tree, children before their parents.</summary>
    public static void initSceneActor(Node root)
    {
        if (!root.Active)
        {
            return;
        }

        foreach (var child in root.Children.ToArray())
        {
            initSceneActor(child);
        }

        root.Get<BaseActor>()?.init();
    }

    protected override void Update()
    {
        if (!mHaveBegin)
        {
            mHaveBegin = true;
            foreach (var actor in Node.SelfAndDescendants().Reverse().Select(node => node.Get<BaseActor>()).OfType<BaseActor>())
            {
                if (actor.mFSM is not null)
                {
                    actor.changeToFirstState();
                }
            }
        }

        foreach (var (face, fighter) in keyValuePairs)
        {
            SetPosition(face, fighter);
        }

        var dt = Clock.Delta;
        mActorMgr.myUpdate(dt);
        mActorMgr.myLatestUpdate(dt);
    }

    /// <summary>Starts a new fight in a scene that exists already.</summary>
    public void reInit()
    {
        mDirector.Node.Active = true;
        mDirector.init();
    }

    /// <summary>Floats a face over a fighter, one at a time. "cry" and "happy" show only half the time.</summary>
    public void CreatMake(BattleActor fighter, string name)
    {
        if (talkDic.Count > 0)
        {
            return;
        }

        if (name is not (BattleFaces.Angry or BattleFaces.Win) && BaseTools.getRandom(0, 100) < 50)
        {
            return;
        }

        if (EffectManager.Instance.GetEffect(FaceEffect) is not { } face)
        {
            return;
        }

        face.Require<BattleFaceView>().Show(name);
        face.SetParent(effectCanvas);
        face.LocalScale = Vector3.One * 0.3f;
        face.LocalEulerAngles = Vector3.Zero;
        ShowEffect(face, fighter);
        talkDic[face] = fighter;
        face.Require<EffectController>().endCall = HideMake;
        keyValuePairs = [.. talkDic];
    }

    private void ShowEffect(Node face, BattleActor fighter)
    {
        Place(face, fighter, 0);
        tween = Tween.Number(0, FaceHeight, FaceRiseSeconds, height => Place(face, fighter, height), Ease.OutBack, face);
        face.ScaleTo(0.7f, FaceRiseSeconds).Then(() =>
        {
            face.LocalPosition = face.LocalPosition with { Z = 0 };
            tween = null;
        });
    }

    private static void Place(Node face, BattleActor fighter, float height)
    {
        face.Position = Spot(fighter) + new Vector3(0, height, 0);
        face.LocalPosition = face.LocalPosition with { Z = 0 };
    }

    /// <summary>Where the fighter's body lies on the ground, which his fall may carry off his spot.</summary>
    private static Vector3 Spot(BattleActor fighter)
    {
        if (fighter.mWeight is not { } weight)
        {
            return fighter.Node.Position;
        }

        return weight.Position with { Y = fighter.Node.Position.Y };
    }

    private void SetPosition(Node face, BattleActor fighter)
    {
        if (!face.IsDestroyed && tween is null)
        {
            Place(face, fighter, FaceHeight);
        }
    }

    /// <summary>Hides the face of this fighter, if it shows one.</summary>
    public void HideMake(BattleActor fighter)
    {
        foreach (var (face, owner) in talkDic.ToArray())
        {
            if (owner == fighter)
            {
                Hide(face);
            }
        }
    }

    /// <summary>Forgets the face; its effect has gone.</summary>
    public void HideMake()
    {
        talkDic.Clear();
        keyValuePairs.Clear();
    }

    public void HideOtherMake()
    {
        foreach (var face in talkDic.Keys.ToArray())
        {
            Hide(face);
        }
    }

    // Ended at once, so that its own timer cannot later clear the bookkeeping of a newer face.
    private void Hide(Node face)
    {
        tween = null;
        if (face.Get<EffectController>() is { } effect)
        {
            effect.Des();
        }

        face.Active = false;
        HideMake();
    }

    protected override void Destroying()
    {
        if (PerGame<AppMgr>.Value == this)
        {
            PerGame<AppMgr>.Value = null;
        }
    }
}
