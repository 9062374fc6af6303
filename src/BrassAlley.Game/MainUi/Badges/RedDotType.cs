namespace BrassAlley.Game.MainUi;

/// <summary>The kinds of badge. Saves hold their numbers.</summary>
public enum RedDotType
{
    None,
    MenuSystem,
    UnShop,
    UnRole,
    Guest,
    SignIn,
    Fit,
    Task,
    ShopPublicity,
    godfather,
    hotel,
    hemp,
    AchApt,
    Garden,
    Collection,
    ShopAD,
    ShopPublicity2,
    Club,
    Share,
    End,
}
