/*
 * Lays out the flower bed's dialog and stores its parts in `ParterreView`, whose `Start` attaches
 * the clicks and writes the crop and the pace into the labels.
 */
namespace BrassAlley.Game.Panels;

internal static class ParterreTemplate
{
    public const string Path = "Prefab/UI/ParterreViewUI/ParterreUI";

    [Template(Path)]
    public static Node Build(ParterreView view) => Kit.Dialog("Text_FlowerBed", out view.closeBtn,
    [
        Harvest.Display(Kit.Picture(GardenPictures.FlowerBed, 520, 380), "Text_FlowerBedCrop", out view.GoldText),
        view.paceText = Kit.CenteredLabel(style: TextStyles.Amount),
        view.btn_Parterre = Kit.Button("Text_FlowerBedTake", ButtonStyle.Buy).Sized(height: 128),
    ]);
}
