/*
 * Plays one dialogue, a line per tap. Display resets the model and Speak shows its first line; the
 * close button fills the screen, so a tap lands in Close, which either finishes the typing or
 * starts the SpeakOver pause that leads back to Speak. The model keeps the place in the dialogue,
 * the view only the running tween and pause. When the lines run out, the model runs the opener's
 * callback, which is what lets the window close.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>A customer and Amber take turns; each line types itself out and waits for a tap.</summary>
public sealed class DialogView : BaseView<DialogController>
{
    public const string TemplatePath = "Prefab/UI/DialogueUI/GuideDialogView";

    private const string Assistant = "Text_Instructor";
    private const float SecondsPerLetter = 0.05f;
    private const float LingerSeconds = 0.2f;
    private const float GapSeconds = 0.5f;

    /// <summary>While false, closing only moves the dialogue on. Its opener clears it, and sets it again at the end.</summary>
    public bool isClose = true;
    public Node tra_frame = null!;
    public Button closeBtn = null!;
    public Label txt_dialog = null!;
    public Label txt_NpcnameLeft = null!;
    public Label txt_NpcnameRight = null!;
    public Image img_HeadLeft = null!;
    public Image img_HeadRight = null!;

    private Tween? tween;
    private Routine? pause;

    public void Display(int id, EDialogue eDialogue, Action? callBack)
    {
        // A pause left over from an earlier dialogue would end in Speak and use up a line of the
        // new one.
        pause?.Stop();
        Controller.Model.Begin(id, eDialogue, callBack);
        Speak();
    }

    /// <summary>
    /// While isClose is false, a tap during the pause does nothing, so quick taps cannot skip a
    /// line.
    /// </summary>
    public override void Close()
    {
        if (isClose)
        {
            pause?.Stop();
            base.Close();
        }
        else if (tween is { IsPlaying: true })
        {
            tween.Complete();
        }
        else if (pause is not { IsRunning: true })
        {
            pause = StartRoutine(SpeakOver());
        }
    }

    protected override void Start() => Btn(closeBtn, Close);

    private void Speak()
    {
        tween?.Kill();
        // With no line left, this call runs the end callback before it returns null, so a missing
        // dialogue ends within Display.
        var line = Controller.Model.GetCurDia();
        if (line is not null)
        {
            tra_frame.Active = true;
            SetNameAndImg();
            txt_dialog.Text = line;
            // The length is read after the text is set; 40 letters take 40 * 0.05 = 2 seconds.
            tween = txt_dialog.Type(line, txt_dialog.PlainText.Length * SecondsPerLetter);
        }
    }

    /// <summary>
    /// Leaves the line up for 0.2 seconds, then hides the frame for 0.5; it stays hidden if no line
    /// follows.
    /// </summary>
    private IEnumerator<Wait> SpeakOver()
    {
        yield return Wait.Seconds(LingerSeconds);
        tra_frame.Active = false;
        yield return Wait.Seconds(GapSeconds);
        Speak();
    }

    private void SetNameAndImg()
    {
        var model = Controller.Model;
        var customer = ConfigManager.Get<CustomerConfig>().GetInfoByID(model.id);
        // GetCurDia has already counted this line: the first has speakIndex 1 and is the
        // customer's, the second has 2 and is the assistant's.
        var isCustomersTurn = model.speakIndex % 2 == 1;
        img_HeadLeft.Node.Active = txt_NpcnameLeft.Node.Parent!.Active = customer is not null && isCustomersTurn;
        img_HeadRight.Node.Active = txt_NpcnameRight.Node.Parent!.Active = customer is not null && !isCustomersTurn;
        // An unknown customer hides both heads and names, but the line still shows. The
        // assistant's side is filled once, in the template.
        if (customer is not null)
        {
            img_HeadLeft.Sprite = Portraits.Of(customer.model3D);
            txt_NpcnameLeft.Text = Localization.Get(customer.name, LanguageConfigData.Customer + customer.id);
        }
    }

    [Template(TemplatePath)]
    private static Node Template(DialogView view)
    {
        const float head = 420;
        view.viewAniType = EViewAnimation.NONE;
        view.txt_dialog = Kit.Paragraph("", TextStyles.Body with { Size = 44 }, Align.Start).Grow();
        var page = Kit.Panel(BoxStyles.Page, new Insets(48, 56, 84, 36), view.txt_dialog).Stretched().With(
            TipKit.NamePlate(view.txt_NpcnameLeft = Kit.CenteredLabel("", TextStyles.OnColor), Palette.Teal)
                .Pinned(Anchor.TopLeft, 40, pivot: Anchor.Left),
            TipKit.NamePlate(view.txt_NpcnameRight = Kit.CenteredLabel(Assistant, TextStyles.OnColor), Palette.Red)
                .Pinned(Anchor.TopRight, -40, pivot: Anchor.Right),
            Kit.Picture(KitIcons.Arrow, 52).Pinned(Anchor.BottomRight, -52, 52, Anchor.Center).Plus(new Pulse { Amount = 0.15f }));
        view.tra_frame = Kit.Holder("frame",
                view.img_HeadLeft = Kit.Picture(null, head).Pinned(Anchor.TopLeft, 10, -16, Anchor.BottomLeft),
                view.img_HeadRight = Kit.Picture(Portraits.Amber, head).Pinned(Anchor.TopRight, -10, -16, Anchor.BottomRight),
                page)
            .Sized(Kit.DialogWidth, 300).Pinned(Anchor.Bottom, y: 400).Hidden();
        return Kit.Screen(view.closeBtn = Kit.Tappable(Kit.Screen(Kit.Backdrop(0.5f).Named("Mask"), view.tra_frame)));
    }
}
