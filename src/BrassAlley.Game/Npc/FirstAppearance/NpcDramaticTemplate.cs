namespace BrassAlley.Game.Npc;

internal static class NpcDramaticTemplate
{
    public const string Path = "Prefab/UI/NpcDramaticUI/NpcDramaticUI";

    [Template(Path)]
    public static Node Build(NpcDramaticUI view) => Kit.Dialog("Text_SpecialVisitor",
    [
        Kit.Box(BoxStyles.TileOf(Palette.Violet.Lighter(0.35f))).Sized(height: 440).With(
            Kit.Holder("stage", Kit.Rays(1100, Palette.White), view.ImgNpcHead = Kit.Picture(null, 420).Pinned(Anchor.Bottom))
                .Stretched(4).Plus(new Clipper { Radius = 18 })),
        view.txtNpcName = Kit.CenteredLabel(style: TextStyles.Heading with { Size = 58 }),
        Kit.Well(view.TxtNpcSay = Kit.Paragraph(style: TextStyles.Body with { Size = 42 })),
        view.btnClose = Kit.Button("Text_Ok").Sized(400),
    ]);
}
