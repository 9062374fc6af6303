/*
 * Turns a tap on a figure, or a clerk's kick, into a customer's story or a special visitor's
 * reaction. Tapped and outside callers meet in Click, which spends isClick on one story chosen by
 * custState and then tries FunctionalRole. TellStory starts the dialogue through Dialog, whose
 * callback opens the matching popup.
 */
namespace BrassAlley.Game.Npc;

// What a tap on a figure does.
public sealed partial class NpcView
{
    /// <summary>Hears what a customer has come to say, or deals with a special visitor.</summary>
    /// <param name="isClerk">Whether it is a clerk's kick rather than the player's tap.</param>
    public void Click(bool isClerk = false)
    {
        if (isClick)
        {
            // Cleared before the story starts, so a second tap while the dialogue runs does not
            // start it again.
            isClick = false;
            if (curSaveData is null)
            {
                // Leaves Click altogether, so FunctionalRole is not tried either.
                return;
            }

            TellStory(curSaveData.id, curSaveData.custState);
        }

        FunctionalRole(isClerk);
    }

    /// <summary>Plays one of a customer's dialogues, during which the customer's patience lasts.</summary>
    public void Dialog(int id, EDialogue eDialogue, CallBack? endCall = null)
    {
        var dialog = Global.Controller<DialogController>();
        dialog.OpenWindow();
        dialog.npcController = controller;
        dialog.LoadDialogview?.isClose = false;
        // The callback runs endCall before it closes the window, so an offer's popup opens while
        // the dialogue window is still up; npcController is let go last.
        dialog.StartDialogView(id, eDialogue, () =>
        {
            dialog.LoadDialogview?.isClose = true;
            endCall?.Invoke();
            UmManager.Instance.Event(UmManagement.Event_CharaterDialoguecompleteNum, DialogController.UsagePairs(id, eDialogue));
            dialog.CloseWindow();
            dialog.npcController = null;
        });
    }

    protected override void Tapped()
    {
        controller?.ClickMove();
        Click();
    }

    private void TellStory(int id, CustomerState story)
    {
        // A state without a case here tells nothing, though the tap has already used up isClick.
        switch (story)
        {
            case CustomerState.NewSubsribe:
                // Filled before the dialogue, because the callback only opens the popup and passes
                // it no id.
                PopSubscribeAlarmModel.instance.SetDataByCustId(id);
                Tell(EDialogue.预约, () => Global.Controller<PopSubscribeAlarmController>().OpenWindow());
                TaskUIModel.Instance.SendEvent(DailyTaskType.接受或完成预约, 1);
                Log.Info("预约");
                break;
            case CustomerState.NewSchedule:
                PopScheduleAlarmModel.Instance.SetDataByCustId(id);
                Tell(EDialogue.日程, () => Global.Controller<PopScheduleAlarmController>().OpenWindow());
                Log.Info("日程");
                break;
            case CustomerState.Unlock:
                Tell(EDialogue.人物, null);
                TaskUIModel.Instance.SendEvent(AchieveType.解锁人物, id);
                TaskUIModel.Instance.SendEvent(AchieveType.累积解锁客人, 1);
                break;
        }

        void Tell(EDialogue kind, CallBack? offer)
        {
            Dialog(id, kind, offer);
            // Runs as soon as Dialog returns, not from its callback.
            controller?.ChangeToNoneState();
        }
    }
}
