namespace BrassAlley.Game.Services;

/// <summary>The diamond shop's packs, each list in the order shown.</summary>
[Table]
public sealed class ShopPayConfig
{
    /// <summary>The packs of gold.</summary>
    [Rows("shop-gold.csv")]
    public List<ShopPayData> glodInfos = [];

    [Rows("shop-leaves.csv")]
    public List<ShopPayData> hempInfos = [];

    [Rows("shop-gifts.csv")]
    public List<ShopPayData> giftInfos = [];
}
