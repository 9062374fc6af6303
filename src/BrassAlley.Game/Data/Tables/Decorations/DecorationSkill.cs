namespace BrassAlley.Game.Data;

/// <summary>The ids of the skills that a decoration can have.</summary>
public static class DecorationSkill
{
    /// <summary>Added to the player's reward base on purchase.</summary>
    public const int BaseIncome = 1;

    /// <summary>Reputation gained on purchase.</summary>
    public const int Reputation = 2;

    /// <summary>What a customer pays for using the facility.</summary>
    public const int VisitIncome = 3;

    /// <summary>Gold that the facility drops once a minute.</summary>
    public const int TimedGold = 4;

    public const int CashBoxCapacity = 5;

    /// <summary>Percentage points of customers who go to a leisure facility rather than shopping.</summary>
    public const int Leisure = 7;

    /// <summary>Second currency that the nursery gains with each tick.</summary>
    public const int Hemp = 8;
}
