namespace BrassAlley.Game.Staff;

// Placing clerks on the stage and taking them off, which locks the slot ("pos") for a while.
public sealed partial class ClerkControl
{
    /// <summary>Raised with a slot's index when it has been taken, locked or freed.</summary>
    public Signal<int> SlotChanged { get; } = new();

    /// <summary>How many of the reputation's thresholds have been reached. The slots below that number are open.</summary>
    public int GetCurrentUnlockStage()
    {
        // A loop, not a query: a query over numbers is compiled on its first call, in the frame that opens the panel.
        var reached = 0;
        foreach (var need in ShopClerkUIModel.arrPublityNeed)
        {
            reached += Player.Instance.PoP >= need ? 1 : 0;
        }
        for (var count = 1; count <= reached; count++)
        {
            UmManager.Instance.Event(UmManagement.Event_UnlockXClerkNum, new() { ["Unlock"] = $"{count}" });
        }

        return reached;
    }

    /// <summary>Whether the reputation has passed a slot's threshold.</summary>
    public bool isEnoughUnlockHotel(int slot) => Player.Instance.PoP > ShopClerkUIModel.GetPublityNeed(slot);

    /// <summary>Whether a clerk may be placed, whatever the name says: the stage takes one sweeper and one bouncer.</summary>
    public bool IsClerkCantOnStage(int id) =>
        !IsSingleCDType(id) || GetOnStageCommonPowerArrID(Row(id).effectType).TrueForAll(other => other == id);

    /// <summary>Puts a clerk to work on a free slot, and says whether that was allowed.</summary>
    public bool Place(int slot, int id)
    {
        if (model.GetOnStageClerk()[slot] != ShopClerkUIModel.FreeSlot || !GetOutStageClerk().Contains(id) || !IsClerkCantOnStage(id))
        {
            return false;
        }

        model.SetOnStageClerk(slot, id);
        LunchClerkPower(id);
        groups.ResetClerkGroupPowerEffect();
        Announce(EGameEvent.ClerkInTheStage, id);
        SlotChanged.Raise(slot);
        return true;
    }

    /// <summary>Takes a clerk off the stage, and locks the slot.</summary>
    public void TakeOff(int id)
    {
        if (model.GetOnStageClerkIndex(id) is not (>= 0 and var slot))
        {
            return;
        }

        model.SetPosIsUnlock(slot, isLocked: true);
        AddClerkPosLockCD(slot);
        Recount();
        groups.ResetClerkGroupPowerEffect();
        Announce(EGameEvent.ClerkOutTheStag, id);
        SlotChanged.Raise(slot);
    }

    /// <summary>Ends a slot's lock. A slot that is not locked stays as it is.</summary>
    public void ClerkPosUnlock(int slot)
    {
        timeMgr.RemoveTimer(LockTimer(slot));
        if (model.GetOnStageClerk()[slot] < 0)
        {
            model.SetPosIsUnlock(slot, isLocked: false);
            SlotChanged.Raise(slot);
        }
    }

    public int LockSecondsLeft(int slot) => SecondsLeft(LockTimer(slot));

    private static string LockTimer(int slot) => $"{ShopClerkUIModel.clerkPosCD}{slot}";

    private void AddClerkPosLockCD(int slot) => StartTimer(LockTimer(slot), ShopClerkUIModel.ClerkPosTime, () => ClerkPosUnlock(slot));

    private void ClerkPosCDInit()
    {
        for (var slot = 0; slot < ShopClerkUIModel.stageCount; slot++)
        {
            if (model.GetOnStageClerk()[slot] >= 0)
            {
                continue;
            }

            if (IsRunning(LockTimer(slot)))
            {
                AddClerkPosLockCD(slot);
            }
            else
            {
                ClerkPosUnlock(slot);
            }
        }
    }
}
