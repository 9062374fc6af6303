/*
 * Plays two pages of speech in a single popup, with CloseTip doubling as the page turn. The first
 * call swaps text1 for text2 and returns; the second reaches the base class and hides the figure.
 * FunClose then leads on to the godfather's window.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>The godfather introduces himself over two pages, and then opens his panel.</summary>
public sealed class GodShowTip : BaseTipUI
{
    public Node goGodFather = null!;
    public Label text1 = null!;
    public Label text2 = null!;

    public void ShowTip()
    {
        UmManager.Instance.Event(UmManagement.Event_TriggerGFGuide);
        ShowTip(closeSeconds: 1);
    }

    public override void CloseTip()
    {
        // The visible label is the only record of the page, so the template must start with text1
        // shown and text2 hidden.
        if (text1.Node.Active)
        {
            (text1.Node.Active, text2.Node.Active) = (false, true);
            return;
        }

        base.CloseTip();
        goGodFather.Active = false;
    }

    protected override void FunClose() => Global.Controller<GodfatherController>().OpenWindow();

    [Template(Folder + nameof(GodShowTip))]
    private static Node Template(GodShowTip tip) => TipKit.Speech(tip,
        tip.goGodFather = TipKit.Speaker("godfather"),
        "Text_TheGodfather",
        tip.text1 = TipKit.Line("Text_GodfatherHello1"),
        tip.text2 = TipKit.Line("Text_GodfatherHello2").Hidden());
}
