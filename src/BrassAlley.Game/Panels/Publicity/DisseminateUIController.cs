/*
 * Reads the storefront's level from the player's data and looks up the table row for a given
 * level.
 */
namespace BrassAlley.Game.Panels;

// Pending: the storefront's level.
public sealed class DisseminateUIController() : BaseController("DisseminateUI", "Prefab/UI/DisseminateUI/DisseminateUI")
{
    public int GetShopLevel() => Player.Instance.shopLevel;

    public DisseminateData? GetShopValueByLevel(int level) => ConfigManager.Get<DisseminateConfig>().GetDisseminateData(level);
}
