namespace BrassAlley.Game.Staff;

/// <summary>Turns what the player achieves into progress on the locked customers' conditions, for the whole game.</summary>
public sealed class CustomerUIModel : BaseModel
{
    private const int DefaultGun = 2;

    private static readonly (EGameEvent Event, LockType Condition)[] Progress =
    [
        (EGameEvent.AddReputation, LockType.知名度),
        (EGameEvent.UnlockFood, LockType.枪械),
        (EGameEvent.UnlockBookcase, LockType.书柜道具),
        (EGameEvent.UnlockFurniture, LockType.家具),
        (EGameEvent.FinishSubscribe, LockType.预约),
        (EGameEvent.FinishSchedule, LockType.日程),
        (EGameEvent.ShopLevelUpgrade, LockType.门面升级),
        (EGameEvent.DojoUnLock, LockType.道场),
    ];

    /// <summary>The customer whose detail is shown.</summary>
    public int displayCustId;

    /// <summary>The card that was tapped last.</summary>
    public CustomerItem? SelectedItem;

    public static CustomerUIModel Instance => Global.Controller<CustomerUIController>().Model;

    private static RolesController Registry => MapManager.Instance.rolesController;

    public override void DataInit()
    {
        foreach (var (gameEvent, condition) in Progress)
        {
            Global.Events.AddEvent(gameEvent, args => Unlock(condition, args));
        }
    }

    /// <summary>Lets the first customers in, so that a venue is never left without any.</summary>
    public void InitDefaultData() => Unlock(LockType.枪械, DefaultGun);

    /// <summary>A customer's likeability as a share of its maximum. It may exceed 1.</summary>
    public float GetLikePercent(int custId)
    {
        if (ConfigManager.Get<CustomerConfig>().GetInfoByID(custId) is not { likeAbility: > 0 } row)
        {
            return 0;
        }

        return Registry.GetCustomerProperty(custId)?.curLikeAbility / row.likeAbility ?? (IsClerk(custId) ? 1 : 0);
    }

    public bool IsUnlocked(int id) =>
        Registry.GetCustomerProperty(id) is not null || Registry.GetUnlockSpecialCustomer(id) || IsClerk(id);

    public bool IsClerk(int id) => Registry.customerSaver.GetClerk(id) is not null;

    /// <summary>Whether some customer likes the venue enough to be hired, and has not been.</summary>
    public bool IsAnyoneHireable() =>
        Registry.customerSaver.UnlockedCustomers.Exists(customer => !IsClerk(customer.id) && GetLikePercent(customer.id) >= 1);

    private void Unlock(LockType type, params object[] args)
    {
        if (args.Length == 0)
        {
            return;
        }

        // Backwards, because a customer who unlocks leaves the list.
        var locked = Registry.customerSaver.LockedCustomers;
        for (var i = locked.Count - 1; i >= 0; i = Math.Min(i, locked.Count) - 1)
        {
            locked[i].CheckLocker(type, args.Int());
        }
    }
}
