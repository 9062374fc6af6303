namespace BrassAlley.Game.Data;

/// <summary>When a large reward comes with the offer to double it: always at first, then by chance.</summary>
public static class DoublingOffer
{
    /// <summary>The largest reward that is simply paid.</summary>
    public const double Threshold = 5000;

    private const int SureOffers = 3;
    private const int MostMissesInARow = 5;

    /// <param name="counters">The sure offers made (id) and the misses in a row (num), which this call moves on.</param>
    public static bool IsDue(ToolsData counters, int percent)
    {
        if (counters.id < SureOffers)
        {
            counters.id++;
            return true;
        }

        var isDue = Dice.Range(0, 100) <= percent || counters.num >= MostMissesInARow;
        counters.num = isDue ? 0 : counters.num + 1;
        return isDue;
    }
}
