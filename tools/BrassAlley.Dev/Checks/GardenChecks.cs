/*
 * Checks that the garden opens without gold or reputation, that the first nursery does not cost
 * hemp, and that its texts exist. The whole check runs inside Try, so an exception becomes a
 * problem.
 */
namespace BrassAlley.Dev;

/// <summary>The rules that keep the garden's panel honest and its first harvest within reach.</summary>
public static class GardenChecks
{
    private static readonly string[] Keys = ["Text_GardenUnlocked ", "Text_OpeningHours"];

    [ContentCheck]
    public static void CheckGarden(Problems problems) => problems.Try("garden", () =>
    {
        problems.Require(
            ConfigManager.Get<GameParamConfig>() is { UnlockGardenMoney: 0, UnlockGardenPop: 0 },
            "garden: its panel must show no price, because opening takes none");
        problems.Require(
            ConfigManager.Get<DecorationDataConfig>().GetDecorationData((int)Efacility.miaopu1) is { CostsHemp: false },
            "garden: the first nursery must be sold for gold");
        foreach (var key in Keys)
        {
            // A text equal to its key counts as missing, just like an empty one.
            problems.Require(Localization.Get(key) is { Length: > 0 } text && text != key, $"garden: \"{key}\" has no text");
        }
    });
}
