/*
 * Lays out the godfather's dialog and stores its parts in the fields of GodfatherView, which fills
 * and toggles them later. Build stacks the stage, the request text, the goal card from Goal and
 * the reward card from Reward. The goal's texts and picture start empty, so the dialog shows no
 * goal until UpdateUI has run.
 */
namespace BrassAlley.Game.Panels;

internal static class GodfatherTemplate
{
    public const string Path = "Prefab/UI/Godfather/GodfatherView";

    /// <summary>
    /// The speaker is sized from this too: 500 + 60 makes a square of 560, taller than the stage.
    /// </summary>
    private const float StageHeight = 500;
    /// <summary>
    /// Shared by the two reward buttons, since UpdateUI shows one in place of the other.
    /// </summary>
    private const float ButtonWidth = 300;

    [Template(Path)]
    public static Node Build(GodfatherView view) => Kit.Dialog("Text_TheGodfather", close: out view.btnClose,
    [
        Kit.Showcase(Palette.Wine, StageHeight,
            view.goGod = TipKit.Speaker(Cast.Godfather).Sized(StageHeight + 60, StageHeight + 60).Pinned(Anchor.Bottom, y: -20),
            view.goFinish = Kit.Tag(Kit.CenteredLabel("Text_GodfatherAllDone", TextStyles.OnColor), Palette.Teal)
                .Pinned(Anchor.Bottom, y: 20)),
        Kit.Well(view.txtTaskDes = Kit.Paragraph()).Sized(height: 210),
        Goal(view),
        Reward(view),
    ]);

    private static Node Goal(GodfatherView view) => Kit.Card(
        Kit.Tile(view.goalPicture = Kit.Picture(null, 190)),
        Kit.Column(8, Align.Stretch,
            view.txtTaskName = Kit.Paragraph("", TextStyles.Heading with { Size = 40 }, Align.Start),
            view.gunLevel = Kit.Label("", TextStyles.Amount),
            view.neededReputation = Kit.Amount(KitIcons.Reputation, style: TextStyles.Bad with { Size = 32 })).Grow(),
        view.txtTaskProgress = Kit.Label("", TextStyles.Bad with { Size = 52 })).Sized(height: 270);

    private static Node Reward(GodfatherView view)
    {
        var gold = Kit.Amount(KitIcons.Gold, style: TextStyles.Prize with { Size = 56 });
        view.txtTaskRewardGold = gold.Label;
        return Kit.Card(
            Kit.Label("Text_GodfatherReward", TextStyles.Body),
            gold.Grow(),
            view.btnFinish = Kit.Button("Text_lingqu").Sized(ButtonWidth),
            view.btnGuideJump = Kit.Button("Text_GodfatherGo", ButtonStyle.Select).Sized(ButtonWidth));
    }
}
