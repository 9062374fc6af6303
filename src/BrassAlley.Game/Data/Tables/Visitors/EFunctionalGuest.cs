namespace BrassAlley.Game.Data;

/// <summary>The kinds of special visitor. Each walks to the marker named after its kind.</summary>
public enum EFunctionalGuest
{
    None = 0,

    /// <summary>The dancing solicitor.</summary>
    AddPeople = 1,

    /// <summary>Offers a gift for an advert.</summary>
    AdGet = 2,

    /// <summary>Offers the cup game.</summary>
    GameGet = 3,

    /// <summary>Shoots money when tapped.</summary>
    ClickGet = 4,

    StealGold = 5,
    ScareAway = 6,
    DebtCollection = 7,

    /// <summary>The henchman who calls the player to the shooting fight.</summary>
    FPS = 8,
}
