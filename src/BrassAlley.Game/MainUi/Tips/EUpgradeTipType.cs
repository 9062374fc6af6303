namespace BrassAlley.Game.MainUi;

/// <summary>Which of its two levels a clerk has raised.</summary>
public enum EUpgradeTipType
{
    ShopClerk,
    WarClerk,
}
