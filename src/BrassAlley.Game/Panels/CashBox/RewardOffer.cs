namespace BrassAlley.Game.Panels;

/// <summary>A reward in gold that an advert can multiply.</summary>
/// <param name="whichOneOpen">The usage event that is counted when the advert has been watched.</param>
public sealed record RewardOffer(double currentMoney, string whichOneOpen, int times, bool isCashBox)
{
    public const int Doubled = 2;

    /// <summary>The saved note of the plain amount, which a start pays if the game ended before the popup did.</summary>
    public OwedReward? owed { get; init; }

    /// <summary>The gold to pay. The cash box never pays more than it can hold.</summary>
    public double Pay(bool isMultiplied)
    {
        var gold = isMultiplied ? currentMoney * times : currentMoney;
        return isCashBox ? Math.Min(gold, Player.Instance.MaxRewardsNum) : gold;
    }
}
