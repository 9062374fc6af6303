using System.Globalization;

namespace BrassAlley.Game.Panels;

/// <summary>Makes the statue's cards from its pools of prizes.</summary>
public static class StatueDeck
{
    public const int CardPlaces = 6;
    public const int TopTier = 2;
    public const int DeathCard = 0;

    private const double Percent = 0.01;

    /// <summary>A pool's ids with their base amounts.</summary>
    public static List<Prize> Read(HotelSelectionRewardData pool) =>
    [
        .. pool.IDs.Split(',').Zip(pool.Nums.Split(','), (id, amount) =>
            new Prize(int.Parse(id, CultureInfo.InvariantCulture), double.Parse(amount, CultureInfo.InvariantCulture))),
    ];

    /// <summary>A tier's shuffled cards. The first tier has one prize twice; each later one has a death card more.</summary>
    public static List<ThreeInt> Deal(HotelSelectionRewardData pool, int tier)
    {
        var prizes = Read(pool);
        prizes.AddRange(tier == 0 ? [Dice.Pick(prizes)] : Enumerable.Repeat(new Prize(DeathCard, 1), tier));
        var cards = new List<ThreeInt>();
        while (prizes.Count > 0)
        {
            var prize = Dice.Pick(prizes);
            prizes.Remove(prize);
            cards.Add(new ThreeInt { Id = prize.Id, num = Scaled(prize), quality = (Quality)tier });
        }

        return cards;
    }

    private static double Scaled(Prize prize) => prize.Id switch
    {
        Prize.Gold => Player.Instance.GiveRewards * prize.Amount,
        Prize.Reputation => Player.Instance.PoP * prize.Amount * Percent,
        _ => prize.Amount,
    };
}
