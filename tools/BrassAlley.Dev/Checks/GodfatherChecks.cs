/*
 * Builds the godfather's chain of goals as the game does and checks its start and the order of its
 * levels, then checks the debts row by row. Both use Try, so a broken row that throws is reported
 * as a problem.
 */
using static BrassAlley.Game.Panels.GodfatherController;

namespace BrassAlley.Dev;

/// <summary>The rules that let a player follow the godfather's chain, and pay the creditor.</summary>
public static class GodfatherChecks
{
    private static readonly int[] FreeStart = [(int)Efacility.shejitai1, (int)Efacility.zhangui];

    [ContentCheck]
    public static void CheckChain(Problems problems) => problems.Try("godfather", () =>
    {
        var godfather = new GodfatherController();
        godfather.BuildChain();
        // A goal without a decoration counts as 0, so it cannot pass for one of the free ones.
        problems.Require(
            godfather.listTask.Take(FreeStart.Length).Select(goal => goal.Decoration?.id ?? 0).SequenceEqual(FreeStart),
            "godfather: the free stand and the free showcase must come first");
        problems.Require(godfather.listGradenTask.Count > 0, "godfather: the garden needs a goal");

        // One ladder is the goals of one type that upgrade the same thing. GroupBy keeps the order
        // of the chain, so each ladder can be compared with its sorted copy: levels 1, 2, 2, 3
        // pass, and 1, 3, 2 fails.
        var ladders = godfather.listTask.Concat(godfather.listGradenTask)
            .GroupBy(goal => (goal.type, Id: goal.Decoration?.initialId ?? goal.oldID), LevelOf);
        foreach (var ladder in ladders)
        {
            problems.Require(ladder.SequenceEqual(ladder.Order()), $"godfather: the levels of {ladder.Key} are out of order");
        }

        static int LevelOf(GodTask goal) => goal.Decoration?.LevelIndex ?? goal.contentLevel;
    });

    [ContentCheck]
    public static void CheckDebts(Problems problems)
    {
        foreach (var debt in ConfigManager.Get<GameParamConfig>().DebtCollectionData)
        {
            var subject = $"debt {debt.ID}";
            // A Try for each debt lets the remaining debts be checked after one has thrown.
            problems.Try(subject, () =>
            {
                problems.Require(debt is { Sum: > 0, Reputation: > 0 }, $"{subject}: it needs a sum and some reputation");
                problems.Require(debt.Announced == debt.Sum, $"{subject}: the creditor must announce the sum that he will ask");
            });
        }
    }
}
