/*
 * Checks that the storefront rows match the buildings one to one, that each upgrade raises the
 * flyer limit, and that texts and pictures suit the page.
 */
namespace BrassAlley.Dev;

public static class StorefrontChecks
{
    [ContentCheck]
    public static void CheckStorefronts(Problems problems)
    {
        var rows = ConfigManager.Get<DisseminateConfig>().infos;
        problems.Require(
            rows.Count == Storefronts.All.Count && TableChecks.CountUp(rows, 0), "storefronts: one row for each building, from id 0");
        // An empty table gives null here, which is reported as well.
        problems.Require(rows.FirstOrDefault()?.flyersNum == new PlayerSaveData().flyersCurrentNum, "storefronts: a new game starts full");
        // Pairs each row with the next, so the first storefront needs no price or countdown. Equal
        // flyer limits fail.
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
        {
            problems.Require(row.flyersNum > before.flyersNum, $"storefront {row.id}: the flyer limit must rise");
            problems.Require(row is { needMoney: > 0, recoverUpgradeTime: > 0 }, $"storefront {row.id}: it needs a price and a countdown");
        }

        foreach (var row in rows)
        {
            // At 1 everybody would refuse, so 1 is left out; 0 is allowed.
            problems.Require(row.failProb is >= 0 and < 1, $"storefront {row.id}: somebody must accept a flyer");
            problems.Require(
                row.listCttDescribe.Count == DisseminateItem.DescriptionLines - 1, $"storefront {row.id}: the page has room for four lines");
            problems.Require(
                Runtime.Current.Resources.Load<Sprite>(Storefronts.PictureFolder + row.titlePath) is not null,
                $"storefront {row.id}: no picture is named {row.titlePath}");
        }
    }
}
