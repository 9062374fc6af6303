namespace BrassAlley.Game.Panels;

// Pending: the gun menu's data.
public sealed class MenuModel : BaseModel
{
    public static MenuModel Instance => Global.Controller<MenuController>().Model;

    public void RefreshAllMenuData(int menuID, int lv)
    {
    }
}
