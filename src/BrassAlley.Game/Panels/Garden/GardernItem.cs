/*
 * Puts three shortcut buttons at the garden's gateway and shows those whose facility can be used.
 * Build makes the buttons hidden and attaches the component to the node around them; Update then
 * sets their visibility from Player and MapManager.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The garden's ("Gardern") menu at its gateway: a shortcut to each of its facilities that has been built.</summary>
public sealed class GardernItem : Component
{
    private (Efacility Family, KitButton Button)[] shortcuts = [];

    public static Node Build()
    {
        var item = new GardernItem
        {
            shortcuts =
            [
                (Efacility.miaopu1, Shortcut("toNursery", "miaopu_3", "Text_GardenNursery", OpenHotSpringView)),
                (Efacility.diaoxiang, Shortcut("toStatue", "diaoxiang_3", "Text_GardenStatue", OpenStatueView)),
                (Efacility.tingchewei, Shortcut("toParking", "tingchewei_132", "Text_GardenParking", OpenDispatcherView)),
            ],
        };
        // The component sits on the outer node, not on a button, so hiding the buttons does not
        // stop Update.
        var buttons = Kit.Row(8, Align.Center, item.shortcuts.Select(shortcut => shortcut.Button.Node));
        return new Node("gardenMenu").With(buttons.Pinned(Anchor.Center, x: 178, y: -96)).Plus(item);
    }

    public static void OpenDispatcherView() => Global.Controller<DispatcherController>().OpenWindow();

    public static void OpenHotSpringView() => HotSpringModel.Instance.onclickHotSpringBtn();

    /// <summary>
    /// Does nothing while isFps is set; the other two shortcuts make no such check here.
    /// </summary>
    public static void OpenStatueView()
    {
        if (!DataManager.Instance.isFps)
        {
            Global.Controller<StatueController>().OpenWindow();
        }
    }

    /// <summary>
    /// Asked afresh every frame, so a button appears without any event once the garden is open and
    /// the facility owned. Either one alone leaves it hidden.
    /// </summary>
    protected override void Update()
    {
        foreach (var (family, button) in shortcuts)
        {
            button.Node.Active = Player.Instance.HasOpenGarden && MapManager.Instance.Owns(family);
        }
    }

    private static KitButton Shortcut(string name, string icon, string caption, Action open)
    {
        var button = Kit.TileButton(Icons.Get($"icon/Icon_{icon}"), caption, size: 128).Named(name).Hidden();
        button.Clicked.Add(open);
        return button;
    }
}
