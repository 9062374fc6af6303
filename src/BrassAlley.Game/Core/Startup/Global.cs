namespace BrassAlley.Game.Core;

/// <summary>What every corner of the game shares: the UI roots, the event bus and the panels' controllers.</summary>
public sealed class Global : Component
{
    /// <summary>While set, drops collect themselves.</summary>
    public bool isAutomatic;

    /// <summary>Whether rubbish is released on the venue floor.</summary>
    public bool isRubbish;

    public bool isTestMode;

    /// <summary>Whether the device counts as a tablet.</summary>
    public bool isIpad;

    private readonly Dictionary<Type, BaseController> controllers = [];

    public static Global Inst => PerGame<Global>.Required;

    /// <summary>The global event bus.</summary>
    public static GameEvent Events => Inst.GameEvent;

    /// <summary>The root of ordinary panels and tips.</summary>
    public required Node mUIRoot { get; init; }

    /// <summary>The root of toasts and whatever else draws above every panel.</summary>
    public required Node TopUIRoot { get; init; }

    /// <summary>The root of the mini-games' screens.</summary>
    public required Node mBattleUIRoot { get; init; }

    /// <summary>The parent of the flying reward icons.</summary>
    public required Node mEffectRoot { get; init; }

    public GameEvent GameEvent { get; } = new();

    /// <summary>Holds the customers' satisfaction. It is not the registered controller of the same type.</summary>
    public OphelimityController OphelimityController { get; } = new();

    public IReadOnlyDictionary<Type, BaseController> ControllerDic => controllers;

    /// <summary>A controller that start-up has registered.</summary>
    public static T Controller<T>()
        where T : BaseController =>
        GetController<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    /// <summary>The registered controller, or null when there is none of that type.</summary>
    public static T? GetController<T>()
        where T : BaseController => PerGame<Global>.Value?.controllers.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Makes a controller and keeps it, unless one of its type is registered already.</summary>
    public void RegisterController<T>()
        where T : BaseController, new() => controllers.TryAdd(typeof(T), new T());

    protected override void Wake() => PerGame<Global>.Value = this;
}
