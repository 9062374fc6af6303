using System.Globalization;

namespace BrassAlley.Game.MainUi;

/// <summary>
/// The dialogue window. An opener calls <c>OpenWindow</c>, clears the view's <see cref="DialogView.isClose"/> and starts the
/// dialogue; its callback sets the flag again and closes the window.
/// </summary>
public sealed class DialogController() : BaseController<DialogView, DialogModel>("GuideDialogView", DialogView.TemplatePath)
{
    /// <summary>The customer who is talking, whose patience lasts meanwhile.</summary>
    public NpcController? npcController { get; set; }

    public DialogView? LoadDialogview => View;

    /// <summary>The parameters of a dialogue's usage events: the customer under the dialogue's kind, -1 under the others.</summary>
    public static Dictionary<string, string> UsagePairs(int id, EDialogue eDialogue)
    {
        return new() { ["schedule"] = Under(EDialogue.日程), ["appointment"] = Under(EDialogue.预约), ["figure"] = Under(EDialogue.人物) };

        string Under(EDialogue kind) => (kind == eDialogue ? id : -1).ToString(CultureInfo.InvariantCulture);
    }

    /// <param name="id">The customer.</param>
    /// <param name="callBack">Runs when the last line has been tapped away.</param>
    public void StartDialogView(int id, EDialogue eDialogue, Action? callBack)
    {
        UmManager.Instance.Event(UmManagement.Event_CharaterDialogueShowNum, UsagePairs(id, eDialogue));
        View?.Display(id, eDialogue, callBack);
    }
}
