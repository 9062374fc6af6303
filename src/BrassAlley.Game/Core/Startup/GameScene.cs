namespace BrassAlley.Game.Core;

/// <summary>The one scene that the game starts in: the UI's camera and roots, and the objects that boot the rest.</summary>
public sealed class GameScene
{
    // Above every camera that shows a place.
    private const int UiCameraOrder = 100;

    // The screen is ten world units tall, which the speeds of flying icons are tuned to.
    private const float UiCameraSize = 5;

    private GameScene()
    {
        MainCamera = Node.Spawn("Main Camera").Add(new Camera
        {
            OrthographicSize = UiCameraSize,
            Layers = Layers.UI | Layers.Effect,
            Order = UiCameraOrder,
        });
        UiRoot = AddRoot("UIRoot", Layers.UI).Plus(new UIRedDot());
        BattleUiRoot = AddRoot("BattleUIRoot", Layers.BattleUI);
        TopUiRoot = AddRoot("TopUIRoot", Layers.Effect);
        EffectRoot = AddRoot("EffectRoot", Layers.Effect);
    }

    public static GameScene Instance => PerGame<GameScene>.Required;

    /// <summary>The camera that draws the UI.</summary>
    public Camera MainCamera { get; }

    public Node UiRoot { get; }

    public Node BattleUiRoot { get; }

    /// <summary>For toasts and notices, which show in the venue and in the mini-games alike.</summary>
    public Node TopUiRoot { get; }

    public Node EffectRoot { get; }

    /// <summary>Sets the game up in the current runtime. It starts with the runtime's first frame.</summary>
    public static void Load(LaunchSettings settings)
    {
        PerGame<LaunchSettings>.Value = settings;
        Runtime.Current.Resources.AddDeclaredIn(typeof(GameScene).Assembly);
        Fonts.Use(Script.Latin);
        PerGame<GameScene>.Value = new GameScene();
        Instance.Boot(settings);
    }

    // In this order: the game manager reads the global object as it wakes.
    private void Boot(LaunchSettings settings)
    {
        Node.Spawn(nameof(Global)).Add(new Global
        {
            mUIRoot = UiRoot,
            mBattleUIRoot = BattleUiRoot,
            TopUIRoot = TopUiRoot,
            mEffectRoot = EffectRoot,
        });
        _ = PoolManager.Instance;
        Node.Spawn(nameof(GameManager)).Add(new GameManager(settings));
    }

    private Node AddRoot(string name, Layer layer)
    {
        var root = Canvas.Facing(MainCamera, name).OnLayer(layer);
        root.SetParent(null);
        return root;
    }
}
