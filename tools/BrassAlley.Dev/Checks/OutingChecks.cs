/*
 * Checks the vehicles' errands and the statue's pools, whose prizes both end up in CheckPrizes.
 * The prizes are read through the game's own DispatcherModel and StatueDeck, so the check sees
 * what the player would get. Reading them happens inside Try, and a row that cannot be read
 * becomes a problem.
 */
namespace BrassAlley.Dev;

/// <summary>The vehicles' errands and the statue's pools.</summary>
public static class OutingChecks
{
    [ContentCheck]
    public static void CheckErrands(Problems problems)
    {
        foreach (var task in ConfigManager.Get<DispatcherConfig>().dispatcherDatas)
        {
            var subject = $"dispatch, errand {task.ID}";
            // The upper limit is what DispatcherModel counts as skipped seconds, so no errand may
            // last longer than that.
            problems.Require(
                task.taskTime is > 0 and <= DispatcherModel.SkippedSeconds,
                $"{subject}: it must take 1 to {DispatcherModel.SkippedSeconds} seconds");
            problems.Try(subject, () =>
            {
                var prizes = DispatcherModel.PrizesOf(task);
                problems.Require(prizes.Count <= DispatchItem.RewardPlaces, $"{subject}: more rewards than its row has places");
                CheckPrizes(prizes, subject, problems);
            });
        }
    }

    [ContentCheck]
    public static void CheckStatuePools(Problems problems)
    {
        // The tier is the pool's position in the list, counted from 0, so the order of the rows
        // matters.
        foreach (var (tier, pool) in ConfigManager.Get<GameParamConfig>().StatueData.Index())
        {
            var subject = $"statue, pool {tier}";
            // Ids and amounts are paired by position: "1,2,3" with "5,5" gives 3 against 2 and
            // fails.
            problems.Require(pool.IDs.Split(',').Length == pool.Nums.Split(',').Length, $"{subject}: ids and amounts do not pair up");
            problems.Try(subject, () =>
            {
                problems.Require(
                    StatueDeck.Deal(pool, tier).Count == StatueDeck.CardPlaces, $"{subject}: it must deal {StatueDeck.CardPlaces} cards");
                CheckPrizes(StatueDeck.Read(pool), subject, problems);
            });
        }
    }

    private static void CheckPrizes(List<Prize> prizes, string subject, Problems problems)
    {
        foreach (var prize in prizes)
        {
            problems.Require(prize.Amount > 0, $"{subject}: prize {prize.Id} has no amount");
            // One test covers both an unknown id and a missing picture, since either leaves the
            // line without a sprite.
            problems.Require(prize.Line.sprite is not null, $"{subject}: prize {prize.Id} is unknown or has no picture");
        }
    }
}
