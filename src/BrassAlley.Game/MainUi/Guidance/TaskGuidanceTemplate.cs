/*
 * Builds the main task dialog and hands its widgets to the view's fields as it goes, so it has to
 * run before the view's Start, which binds the buttons and loads the current task.
 */
namespace BrassAlley.Game.MainUi;

internal static class TaskGuidanceTemplate
{
    public const string Path = "Prefab/UI/TaskUI/TaskGuidance";

    private const float ButtonWidth = 360;

    /// <summary>
    /// Empty texts are filled by LoadStep and CheckState; the latter also replaces the action
    /// button's style.
    /// </summary>
    [Template(Path)]
    public static Node Build(TaskGuidanceView view) => Kit.Dialog("Text_MainTasks", close: out view.BtnClose,
    [
        Kit.Card(
            Kit.Tile(Kit.Picture(Portraits.Amber, 150)),
            Kit.Column(6, Align.Stretch,
                view.TxtTitle = Kit.Label("", TextStyles.Caption),
                view.TxtDesc = Kit.Label("", TextStyles.Heading)).Grow()).Sized(height: 200).Named("mainTask"),
        Kit.Row(
            view.Slider = Kit.Bar().Grow(),
            view.TxtProgress = Kit.Label("", TextStyles.Amount).Sized(width: 110)),
        view.TxtWarning = Kit.CenteredLabel("", TextStyles.Caption),
        Kit.Row(12, Align.Center,
            Kit.CenteredLabel("Text_TaskReward", TextStyles.Amount),
            view.TxtReward = Kit.Amount(KitIcons.Gold, "", TextStyles.Heading)).Named("mainTaskReward"),
        Kit.CenteredRow(view.BtnAction = Kit.Button("", ButtonStyle.Buy).Sized(ButtonWidth, 112)),
    ]);
}
