/*
 * Checks the gun table as a whole, for its size and its ids, and then each gun's levels and model.
 * Check knows nothing of Problems: it states its rules through a callback that puts the gun's name
 * in front.
 */
namespace BrassAlley.Dev;

/// <summary>The rules for content/tables/guns.csv.</summary>
public static class GunChecks
{
    public const int StarterGun = 1;

    private const int TutorialGun = 2;
    private const int FewestGuns = 16;

    [ContentCheck]
    public static void CheckGuns(Problems problems)
    {
        var guns = ConfigManager.Get<MenuConfig>().infos;
        problems.Require(guns.Count >= FewestGuns, $"guns: there must be at least {FewestGuns}");
        problems.Require(TableChecks.CountUp(guns, StarterGun), "guns: ids must count up from 1");
        foreach (var gun in guns)
        {
            var subject = $"gun {gun.MenuID}";
            // Parsing a level or reaching for one that is not there may throw; Try turns that into
            // a problem of this gun and the loop goes on.
            problems.Try(subject, () => Check(gun, (holds, rule) => problems.Require(holds, $"{subject}: {rule}")));
        }
    }

    private static void Check(MenuData gun, Action<bool, string> require)
    {
        var levels = gun.LvParams.Select(text => GunLevel.Parse(text)).ToList();
        // Level 1 is the first owned level, so a gun that asks neither reputation nor money for it
        // is owned from the start.
        var startsOwned = levels[1] is { Reputation: <= 0, Cost: <= 0 };
        require(levels[0].Price == 0, "a gun not yet owned earns nothing, so its level 0 pays 0");
        require(levels.Skip(1).All(level => level.Price > 0), "every owned level needs a price above 0");
        // Comparing the two truths covers both directions: the starter gun must be free, and a
        // free gun must be the starter.
        require(startsOwned == (gun.MenuID == StarterGun), "the first gun, and no other, starts owned");
        require(gun.MenuID != TutorialGun || levels[1].Reputation == 0, "the tutorial buys it without reputation");
        require(gun.gun != EGun.None && gun.Time > 0, "it needs a model and a shooting time");
    }
}
