namespace BrassAlley.Game.MainUi;

// Pending: the dialogue window.
public sealed class DialogController()
    : BaseController<GuideDialogView, DialogModel>("GuideDialogView", "Prefab/UI/DialogueUI/GuideDialogView")
{
    public GuideDialogView? LoadDialogview => View;

    public void StartDialogView(int id, EDialogue eDialogue, Action? callBack) => callBack?.Invoke();
}
