namespace BrassAlley.Game.Core;

/// <summary>The layers that cameras draw and rays hit. A node takes its parent's layer unless it is given one.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);
    public static readonly Layer UI = new(1);
    public static readonly Layer BattleUI = new(2);
    public static readonly Layer Effect = new(3);
    public static readonly Layer Venue = new(4);
    public static readonly Layer Street = new(5);
    public static readonly Layer Dojo = new(6);
    public static readonly Layer Player = new(7);
    public static readonly Layer Enemy = new(8);

    /// <summary>Models that are shown live inside a panel, each through a camera of its own.</summary>
    public static readonly Layer Preview = new(9);

    /// <summary>The war's stage, flashes and faces, which its own camera draws with the two sides.</summary>
    public static readonly Layer War = new(10);

    /// <summary>The street of the shooting fight, which its own camera draws and its shots hit.</summary>
    public static readonly Layer Shooting = new(11);

    /// <summary>The layer that tables and tools call by a name, if there is one.</summary>
    public static Layer? Find(string name) => name switch
    {
        "Default" => Default,
        "UI" => UI,
        "BattleUI" => BattleUI,
        "Effect" => Effect,
        "3D" => Venue,
        "ShopPublicityUI3D" => Street,
        "Dojo" => Dojo,
        "PLAYER" => Player,
        "ENEMY" => Enemy,
        _ => null,
    };
}
