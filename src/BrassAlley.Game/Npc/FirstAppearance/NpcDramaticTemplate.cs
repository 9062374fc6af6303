/*
 * Builds the popup's node tree and hands the view its picture, labels and button through its
 * public fields. The controller passes the same Path to its base constructor, so the two must
 * agree.
 */
namespace BrassAlley.Game.Npc;

internal static class NpcDramaticTemplate
{
    public const string Path = "Prefab/UI/NpcDramaticUI/NpcDramaticUI";

    [Template(Path)]
    public static Node Build(NpcDramaticUI view) => Kit.Dialog("Text_SpecialVisitor",
    [
        Kit.Showcase(Palette.Violet, 440, view.ImgNpcHead = Kit.Picture(null, 420).Pinned(Anchor.Bottom).Named("ImgNpcHead")),
        view.txtNpcName = Kit.CenteredLabel(style: TextStyles.Heading with { Size = 58 }),
        Kit.Well(view.TxtNpcSay = Kit.Paragraph(style: TextStyles.Body with { Size = 42 }).Named("TxtNpcSay")),
        view.btnClose = Kit.Button("Text_Ok").Sized(400),
    ]);
}
