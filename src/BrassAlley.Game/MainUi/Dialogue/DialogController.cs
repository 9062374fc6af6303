namespace BrassAlley.Game.MainUi;

// Pending: the dialogue window.
public sealed class DialogController()
    : BaseController<BaseView, DialogModel>("GuideDialogView", "Prefab/UI/DialogueUI/GuideDialogView")
{
    public void StartDialogView(int id, EDialogue eDialogue, Action? callBack) => callBack?.Invoke();
}
