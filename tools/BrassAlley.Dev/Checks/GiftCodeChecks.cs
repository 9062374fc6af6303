/*
 * Goes through the gift codes and requires that each can be found by its own text, is still valid
 * far ahead, and has prizes that pay.
 */
namespace BrassAlley.Dev;

internal static class GiftCodeChecks
{
    private static readonly DateTime FarAhead = new(2090, 1, 1);

    [ContentCheck]
    public static void EveryCodeCanBeRedeemedAndPays(Problems problems)
    {
        var table = ConfigManager.Get<RedemptionCodeConfig>();
        foreach (var row in table.datas)
        {
            // The lookup goes by code, so getting a different row back means that two rows share
            // it.
            problems.Require(table.GetData(row.code) == row, $"gift code {row.code} is listed twice");
            problems.Require(row.code.Length > 0 && row.code == row.code.Trim(), $"gift code \"{row.code}\" is empty or has blanks around it");
            problems.Require(row.IsValidAt(FarAhead), $"gift code {row.code} runs out before {FarAhead.Year}");
            // The amount is tested first, so SetReward runs only for amounts above 0. A default
            // result from it counts as paying nothing.
            problems.Require(
                row.prizesList.Count > 0 && row.prizesList.TrueForAll(prize =>
                    prize.tag > 0 && !DataManager.Instance.SetReward(prize.type, [prize.tag]).Equals(default(STipReward))),
                $"gift code {row.code} has a prize that pays nothing");
        }
    }
}
