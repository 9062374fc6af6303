namespace BrassAlley.Game.Panels;

/// <summary>The ways to tell the player that something on sale asks for reputation.</summary>
internal static class ReputationGate
{
    /// <summary>A padlock with the reputation needed, to pin over a picture. Hidden at first.</summary>
    public static Node Tag(out Label needed) =>
        Kit.Tag(needed = Kit.CenteredLabel("", TextStyles.SmallOnColor with { Size = 30 }), Palette.Night)
            .Named("gate").Pinned(Anchor.Bottom, y: 6).Hidden();

    public static void ShowTag(Label tag, int needed, bool isNext)
    {
        tag.Node.Parent!.Active = isNext && needed > Player.Instance.PoP;
        tag.Text = $"<t=kit/lock><t=mainUI/prestige> {MoneyUnit.MoneyToStr(needed)}";
    }

    /// <summary>A line with the reputation needed on the left, and how the player measures up on the right.</summary>
    public static Node Line(out Label verdict, params IEnumerable<Node> needed) => Kit.Well(Kit.Row(
        12,
        Align.Start,
        [.. needed, Kit.Picture(KitIcons.Reputation, 50), verdict = Kit.Label("", TextStyles.Good, Align.End).Grow()]));

    public static void ShowVerdict(Label verdict, int needed)
    {
        var missing = Math.Ceiling(needed - Player.Instance.PoP);
        (verdict.Style, verdict.Text) = missing > 0
            ? (TextStyles.Bad, Localization.Format("Text_ReputationShort", MoneyUnit.MoneyToStr(missing)))
            : (TextStyles.Good, Localization.Get("Text_ReputationMet"));
    }
}
