/*
 * Lays out the nursery's harvest dialog and assigns to the view the nodes that it fills and
 * listens to. The boost note starts hidden, and the view shows it while a boost above 1 runs.
 */
namespace BrassAlley.Game.Panels;

internal static class HotSpringTemplate
{
    public const string Path = "Prefab/UI/HotSpringViewUI/HotSpringUI";

    [Template(Path)]
    public static Node Build(HotSpringView view) => Kit.Dialog("Text_GardenNursery",
    [
        Harvest.Display(view.picture = Kit.Picture(null, 380), "Text_NurseryCrop", out view.PopText),
        view.boostNote = Kit.CenteredLabel("Text_NurseryBoost", TextStyles.Good).Hidden(),
        view.btn_HotSpring = Kit.Button("Text_WatchADS", ButtonStyle.Advert, KitIcons.Advert).Sized(height: 128),
        view.closeBtn = Kit.Button("Text_NurseryTake", ButtonStyle.Quiet, KitIcons.Leaf),
    ]);
}
