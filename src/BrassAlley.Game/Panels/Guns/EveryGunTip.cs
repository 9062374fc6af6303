/*
 * Fills the cards that GunTemplates.Featured made with the player's featured guns, pairing them by
 * position and stopping at the shortest of the three lists.
 */
namespace BrassAlley.Game.Panels;

/// <summary>Announces the day's featured guns.</summary>
public sealed class EveryGunTip : BaseTipUI
{
    public const int Count = 3;

    public List<Image> ArrEveryGun = [];
    public List<Label> names = [];

    private const float Seconds = 1;

    public void ShowTip()
    {
        ShowTip(Seconds);
        foreach (var (image, name, id) in ArrEveryGun.Zip(names, Player.Instance.ArrEveryGunID))
        {
            // An id without a gun gives an empty name and the stock picture.
            var gun = MenuModel.Instance.Config.GetInfoByID(id);
            (name.Text, image.Sprite) = (gun?.Localized.Name ?? "", gun?.Picture ?? Icons.Get("MenuGun/Gun_05"));
        }
    }
}
