namespace BrassAlley.Game.Panels;

/// <summary>The storefront's level.</summary>
public sealed class DisseminateUIModel : BaseModel
{
    /// <summary>The seconds that an advert takes off an upgrade.</summary>
    public const int reduceCD = 7200;

    public static DisseminateUIModel Instance => Global.Controller<DisseminateUIController>().Model;

    public DisseminateConfig config => field ??= ConfigManager.Get<DisseminateConfig>();

    /// <summary>The level, from 0. It only ever takes the next one that the table has; a saved one beyond the table reads as its nearest end.</summary>
    public int ShopLevel
    {
        get => Math.Clamp(Player.Instance.shopLevel, 0, config.infos.Count - 1);
        set
        {
            if (value == ShopLevel + 1 && value < config.infos.Count)
            {
                Player.Instance.shopLevel = value;
                GameManager.Instance.SaveAllData();
            }
        }
    }
}
