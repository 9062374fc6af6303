/*
 * Implements the console commands that act on customers, working on the live role data behind
 * MapManager. Unlocking empties a customer's conditions and then triggers a check. The two offer
 * commands share ReachTrigger, which validates the customer and the offer and raises the
 * likeability; the caller then records the offer, saves it, sets the customer's state and
 * dispatches the event.
 */
namespace BrassAlley.Game.Core;

// The commands that unlock and summon customers, and force their offers.
public static partial class LogHelper
{
    private static RolesController Roles => MapManager.Instance.rolesController;

    private static void AddCustomers(int id, int num)
    {
        // An id that is not in the locked list skips this step and goes straight to the summoning.
        if (Roles.GetCustomerLockData(id) is { } locked)
        {
            Unlock(locked);
        }

        for (var i = 0; i < num; i++)
        {
            Global.Events.DispatchEvent(EGameEvent.CreatRole, id);
        }
    }

    private static void AddSpecialVisitor(int id)
    {
        MapManager.Instance.CreatFunRole(id);
        Log.Info($"添加特殊客人：{id}");
    }

    private static void UnLockRole(int id)
    {
        // FindAll returns a separate list, so the loop below is unaffected if unlocking removes
        // entries from LockedCustomers.
        var customers = Roles.customerSaver.LockedCustomers.FindAll(locked => id == All || locked.Id == id);
        // Finding nobody is an error only for a specific id; with -1 it just means that no one is
        // left to unlock.
        if (customers.Count == 0 && id != All)
        {
            Log.Error($"解锁列表不存在当前人物！==》{id}");
        }

        foreach (var locked in customers)
        {
            Unlock(locked);
            Log.Info($"解锁客人：{locked.Id} 成功！");
        }
    }

    // With no conditions left, a check of any kind unlocks the customer.
    private static void Unlock(CustomerLockData locked)
    {
        locked.LockDatas.Clear();
        // The lock type and the 0 are arbitrary here, as the list of conditions is already empty.
        locked.CheckLocker(LockType.书柜道具, 0);
    }

    private static void GetSchedule(int roleId)
    {
        var offers = ConfigManager.Get<ScheduleConfig>();
        // The pattern fails on null, so after an error logged by ReachTrigger nothing is recorded
        // or dispatched.
        if (ReachTrigger(roleId, row => row.scheduleTrigger, offers.GetInfoByID) is ({ } customer, { } schedule))
        {
            ScheduleUIModel.Instance.scheduleSaver.AddSchedule(schedule.id);
            ScheduleUIModel.Instance.SaveScheduleData();
            customer.custState = CustomerState.NewSchedule;
            Global.Events.DispatchEvent(EGameEvent.NewSchedule, roleId);
        }
    }

    private static void GetSubscribe(int roleId)
    {
        var offers = ConfigManager.Get<SubscribeConfig>();
        if (ReachTrigger(roleId, row => row.orderTrigger, offers.GetInfoByID) is ({ } customer, { } subscription))
        {
            ScheduleUIModel.Instance.SubscribeSaver.AddSubscribe(subscription.id);
            ScheduleUIModel.Instance.SaveSubscribeData();
            Log.Info("好感度满足预约条件==》" + subscription.name);
            customer.custState = CustomerState.NewSubsribe;
            Global.Events.DispatchEvent(EGameEvent.NewSubscribe, roleId);
        }
    }

    /// <summary>Sets a customer's likeability to where an offer is made; null when there is no such customer or offer.</summary>
    private static (CustomerSaveData Customer, TOffer Offer)? ReachTrigger<TOffer>(
        int roleId, Func<CustomerData, LikeabilityTrigger> triggerOf, Func<int, TOffer?> findOffer)
        where TOffer : class
    {
        // Only unlocked customers have save data to change, hence the advice in the message to
        // unlock first.
        if (Roles.GetCustomerProperty(roleId) is not { } customer)
        {
            Log.Error($"此人物:{roleId} 还没有解锁，请先解锁后再使用指令");
            return null;
        }

        // Checked before anything is written, so a missing row or offer leaves the likeability as
        // it was.
        if (Roles.customerConfig.GetInfoByID(roleId) is not { } row || findOffer(triggerOf(row).id) is not { } offer)
        {
            Log.Error($"此人物:{roleId} 没有日程！");
            return null;
        }

        // The trigger's value is a percentage of the row's likeAbility: a value of 50 with a
        // likeAbility of 80 gives 40. Dividing by 100f keeps the fraction.
        customer.curLikeAbility = triggerOf(row).value / 100f * row.likeAbility;
        return (customer, offer);
    }
}
