/*
 * Lays out a dialog that explains the three moods and the fever and offers nothing but a way to
 * close it. Template builds it and assigns btnClose, which Start then binds. The ranges come from
 * OphelimityController's constants, so they follow when those change.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>Explains satisfaction and fever.</summary>
public sealed class OphelimityUI : BaseView
{
    public const string TemplatePath = "Prefab/UI/OphelimityUI/OphelimityUI";

    public KitButton btnClose = null!;

    protected override void Start() => Btn(btnClose, CloseAudio);

    [Template(TemplatePath)]
    private static Node Template(OphelimityUI view) => Kit.Dialog("Text_MoodTitle", close: out view.btnClose,
    [
        Kit.Paragraph("Text_MoodRule"),
        Kit.Row(
            Mood(OphelimityController.Angry, OphelimityController.Lowest, OphelimityController.AngryBelow - 1),
            Mood(OphelimityController.Normal, OphelimityController.AngryBelow, OphelimityController.HappyFrom - 1),
            Mood(OphelimityController.Happy, OphelimityController.HappyFrom, OphelimityController.Highest)),
        Kit.Card(
            Kit.Picture(Icons.Get("mainUI/fire"), 150),
            Kit.Column(4, Align.Stretch,
                Kit.Label("Text_FeverTitle"),
                Kit.Paragraph("Text_FeverRule", TextStyles.Caption, Align.Start)).Grow()),
    ]);

    /// <summary>
    /// Both ends are inclusive, so callers take 1 from the bound where the next mood begins: the
    /// three wells read 50–79%, 80–119% and 120–150%.
    /// </summary>
    private static Node Mood(string state, int from, int to) => Kit.Well(
        Kit.Picture(FeverMeter.FaceOf(state), 140),
        Kit.Amount(KitIcons.Gold, FormattableString.Invariant($"{from}–{to}%"), along: Align.Center)).Grow();
}
