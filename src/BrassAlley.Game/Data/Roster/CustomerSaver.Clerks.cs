/*
 * Keeps up to two records per person, one for work and one for fighting, both found by customer
 * id. Hiring ensures both exist, while dismissal drops only the work record, so the fight methods
 * still answer for former clerks. The unlocked customer's IsClerk flag mirrors the work list and
 * has to change with it. Changes stay in memory: none of these methods saves the roster.
 */
namespace BrassAlley.Game.Data;

public sealed partial class CustomerSaver
{
    /// <summary>The level or count of someone who has no such record.</summary>
    public const int NoRecord = -1;

    /// <summary>Hires a customer. One who was a clerk before keeps the old fight record.</summary>
    public void AddClerkList(int id)
    {
        if (GetClerk(id) is not null)
        {
            return;
        }

        // Work progress starts over on a rehire: a clerk dismissed at work level 5 and fight level
        // 3 returns with 1 and 3.
        listClerkData.Add(new ClerkSavaData { id = id });
        if (GetFighter(id) is null)
        {
            listClerkFightData.Add(new ClerkSavaData { id = id });
        }

        GetUnlockedCustomer(id)?.IsClerk = true;
    }

    /// <summary>Dismisses a clerk.</summary>
    public void RemoveClerkList(int id)
    {
        if (listClerkData.RemoveAll(clerk => clerk.id == id) == 0)
        {
            return;
        }

        if (GetUnlockedCustomer(id) is { } customer)
        {
            customer.IsClerk = false;
        }
        else
        {
            Log.Error("error！");
        }
    }

    /// <summary>The record of a current clerk.</summary>
    public ClerkSavaData? GetClerk(int id) => listClerkData.Find(clerk => clerk.id == id);

    public int GetClerkLevel(int id) => GetClerk(id)?.level ?? NoRecord;

    /// <summary>
    /// Without a work record the assignment is silently skipped, whereas the fight level's update
    /// logs an error.
    /// </summary>
    public void UpdateClerkLevel(int id, int level) => GetClerk(id)?.level = level;

    public int GetClerkPowerCount(int id) => GetClerk(id)?.powerCount ?? NoRecord;

    public void UpdateClerkPowerCount(int id, int count) => GetClerk(id)?.powerCount = count;

    /// <summary>
    /// False also covers someone who is not a clerk now.
    /// </summary>
    public bool GetClerkIsOnStageBefore(int id) => GetClerk(id)?.isOnStageBefore ?? false;

    public void SetClerkIsOnStage(int id, bool isStage) => GetClerk(id)?.isOnStageBefore = isStage;

    public int GetClerkFightLevel(int id) => GetFighter(id)?.level ?? NoRecord;

    public void UpdateClerkFightLevel(int id, int level)
    {
        if (GetFighter(id) is { } fighter)
        {
            fighter.level = level;
        }
        else
        {
            Log.Error("出错");
        }
    }

    public void GetAllFightID(out int[] ids) => ids = [.. listClerkFightData.Select(fighter => fighter.id)];

    private ClerkSavaData? GetFighter(int id) => listClerkFightData.Find(fighter => fighter.id == id);
}
