namespace BrassAlley.Game.Data;

/// <summary>What a subscription asks for.</summary>
public enum TaskType
{
    Auto = 1,
    ClickPromote = 2,
    ServeGuest = 3,
    GetCoin = 4,
    ViewAD = 5,
    MakeWish = 6,
}
