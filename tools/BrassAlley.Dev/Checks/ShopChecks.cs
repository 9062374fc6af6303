/*
 * Runs one set of rules over the gold, hemp and gift lists. Each list is checked against the
 * section it is shown in, which also decides the pictures of its packs.
 */
namespace BrassAlley.Dev;

/// <summary>The rules for the diamond shop's three lists.</summary>
internal static class ShopChecks
{
    [ContentCheck]
    public static void CheckPacks(Problems problems)
    {
        var shop = ConfigManager.Get<ShopPayConfig>();
        Check(shop.glodInfos, EPayType.Gold, problems);
        Check(shop.hempInfos, EPayType.Cannabis, problems);
        Check(shop.giftInfos, EPayType.Gift, problems);
    }

    private static void Check(List<ShopPayData> packs, EPayType section, Problems problems)
    {
        problems.Require(packs.Count > 0, $"shop: the {section} list is empty");
        foreach (var pack in packs)
        {
            var subject = $"shop, {section} pack {pack.id}";
            problems.Require(pack.type == section, $"{subject}: its type is another section's");
            // The bonus may be 0, but the amount must be above 0 and the price at least 1.
            problems.Require(pack is { rate: > 0, presentedRate: >= 0, money: >= 1 }, $"{subject}: it needs an amount and a price");
            // The picture's name follows from the section and the id, so a new pack id may need a
            // new picture.
            problems.Require(Icons.Get($"ShopPayUI/{PayItem.PictureOf(section, pack.id)}") is not null, $"{subject}: no picture");
        }
    }
}
