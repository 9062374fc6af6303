using System.Globalization;

namespace BrassAlley.Game.Data;

/// <summary>A locked customer, with the conditions that remain: at most one of each type.</summary>
public sealed class CustomerLockData
{
    public int Id;
    public List<Locker> LockDatas = [];

    /// <summary>Adds a condition ("locker"), unless there is one of its type.</summary>
    public void AddLoker(LockType type, int value)
    {
        if (!Has(type))
        {
            LockDatas.Add(new Locker { type = type, value = value });
        }
    }

    public bool Has(LockType type) => LockDatas.Exists(condition => condition.type == type);

    /// <summary>Clears the condition that a value meets, and unlocks the customer once none remains.</summary>
    public void CheckLocker(LockType type, int value)
    {
        var registry = MapManager.Instance.rolesController;
        var isCleared = LockDatas.RemoveAll(condition => condition.type == type && condition.IsMetBy(value)) > 0;
        if (LockDatas.Count == 0)
        {
            Unlock(registry);
        }
        else if (isCleared)
        {
            registry.SaveCustomerData();
        }
    }

    /// <summary>True when the customer is <em>not</em> fit to come and complain, having nothing to ask of the player.</summary>
    public bool CanMakeComplaints() =>
        LockDatas.Count > 0 && LockDatas.TrueForAll(condition => condition.type is LockType.日程 or LockType.活动);

    /// <summary>A random condition for the customer to complain of, if there is one that the player can work on.</summary>
    public Locker? MakeComplaintsType()
    {
        var topics = LockDatas.FindAll(
            condition => condition.type is not (LockType.预约 or LockType.日程 or LockType.签到 or LockType.活动));
        return topics.Count > 0 ? Dice.Pick(topics) : null;
    }

    private void Unlock(RolesController registry)
    {
        // One failing listener must not keep the other locked customers from being checked.
        try
        {
            registry.customerSaver.LockedCustomers.Remove(this);
            Global.Events.DispatchEvent(EGameEvent.UnlockCustomer, Id);
            registry.SaveCustomerData();
            UmManager.Instance.Event(
                UmManagement.Event_FirstUnlockXClerkNum, new() { ["UnlockGuests"] = Id.ToString(CultureInfo.InvariantCulture) });
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
