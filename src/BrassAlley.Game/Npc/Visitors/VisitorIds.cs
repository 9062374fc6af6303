namespace BrassAlley.Game.Npc;

/// <summary>The customer rows of the special ("functional") visitors.</summary>
public static class VisitorIds
{
    public const int Solicitor = 8;
    public const int Henchman = 10;
    public const int Creditor = 15;
    public const int GiftGiver = 21;
    public const int CupPlayer = 27;
    public const int MoneyGun = 33;
    public const int Thief = 43;
    public const int Scarer = 49;
}
