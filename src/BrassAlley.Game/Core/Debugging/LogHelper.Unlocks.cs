/*
 * Implements the console commands that unlock guns, furniture, the garden and the dojo. The first
 * two filter a config table by id, with All matching each row, and apply the result to the player
 * or the map. OpenGarden is a command of its own and also a step of the other place commands.
 */
namespace BrassAlley.Game.Core;

// The commands that unlock guns and places.
public static partial class LogHelper
{
    /// <summary>The id that stands for every row.</summary>
    private const int All = -1;

    private static void UnLockGun(int id)
    {
        var guns = ConfigManager.Get<MenuConfig>().infos.FindAll(gun => id == All || gun.MenuID == id);
        if (guns.Count == 0)
        {
            Log.Info($"没有当前数据{id}");
        }

        foreach (var gun in guns)
        {
            Player.Instance.SetMenuLvByID(gun.MenuID);
            // The level is read back after SetMenuLvByID, so the menu is refreshed with what the
            // player now has.
            MenuModel.Instance.RefreshAllMenuData(gun.MenuID, Player.Instance.GetMenuLvByID(gun.MenuID));
        }
    }

    private static void UnLockDecoration(int id)
    {
        var rows = ConfigManager.Get<DecorationDataConfig>().infos.FindAll(row => id == All || row.id == id);
        if (rows.Count == 0)
        {
            Log.Error($"没有此数据{id}");
        }

        rows.ForEach(MapManager.Instance.AddMapData);
        // The garden is opened by its own model, so adding the rows is followed by this extra
        // step.
        if (id == All)
        {
            OpenGarden();
        }
    }

    private static void OpenGarden()
    {
        GardenModel.Instance.Open();
        Log.Info("花园开启成功");
    }

    private static void OpenDojo()
    {
        OpenGarden();
        MapManager.Instance.BuyGoodsToSetTile(ConfigManager.Get<DecorationDataConfig>().GetDecorationData((int)Efacility.daoChang)!);
        Log.Info("道场开启成功");
    }
}
