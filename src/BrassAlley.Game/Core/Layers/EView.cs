namespace BrassAlley.Game.Core;

/// <summary>The view layers, lowest first. Each shows one thing at a time while the rest wait hidden.</summary>
public enum EView
{
    Main,
    Prompt,
    PopUps,
    Guide,
    AdWindow,
    BattleWindow,
    TipWindow,

    /// <summary>Not a layer: stands for the one that the node's tag names.</summary>
    None,
}
