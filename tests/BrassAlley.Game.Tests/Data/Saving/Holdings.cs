namespace BrassAlley.Game.Tests.Data;

/// <summary>What a purchase or a claim touches: the currencies, and what else it records or gives.</summary>
internal sealed record Holdings(double Gold, double Leaves, double Diamonds, double Reputation, string Item)
{
    /// <summary>What the player holds now; an owed reward counts as held.</summary>
    public static Holdings Now(string item)
    {
        var player = Player.Instance;
        var owed = player.owedRewards.ToLookup(note => note.type, note => note.value);
        return new(
            player.Money + owed[ERewarType.gold].Sum(),
            player.TotalCannabiisNum + owed[ERewarType.hemp].Sum(),
            player.diamondNum + owed[ERewarType.diamond].Sum(),
            player.PoP + owed[ERewarType.pop].Sum(),
            item);
    }

    public override string ToString() => $"(gold {Gold}, leaves {Leaves}, diamonds {Diamonds}, reputation {Reputation}, {Item})";
}
