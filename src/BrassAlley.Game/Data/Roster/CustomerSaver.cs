namespace BrassAlley.Game.Data;

/// <summary>The saved roster: who is unlocked, who is not yet, and who works as a clerk.</summary>
public sealed partial class CustomerSaver
{
    public List<CustomerSaveData> UnlockedCustomers = [];
    public List<CustomerLockData> LockedCustomers = [];
    public List<ClerkSavaData> listClerkData = [];

    /// <summary>The fight records, which outlast a dismissal.</summary>
    public List<ClerkSavaData> listClerkFightData = [];

    /// <summary>The special guests that are unlocked.</summary>
    public List<int> FunctionalGuestList = [];

    private const int MostUnfitPicks = 10;

    private int unfitPicks;

    /// <summary>Readies a roster that has just been loaded.</summary>
    public void Init() => CheckLocalData();

    /// <summary>Locks every customer of a fresh roster behind the conditions of their row, and saves.</summary>
    public void CheckLocalData()
    {
        var isFresh = UnlockedCustomers.Count == 0 && LockedCustomers.Count == 0;
        if (Global.Inst.isTestMode && UnlockedCustomers.Count == 0)
        {
            CustomerUIModel.Instance.InitDefaultData();
        }

        if (isFresh)
        {
            foreach (var row in MapManager.Instance.custConfig.customers)
            {
                Lock(row);
            }

            MapManager.Instance.rolesController.SaveCustomerData();
        }
    }

    /// <summary>Locks a customer behind the conditions of their row that are not met from the start.</summary>
    public CustomerLockData Lock(CustomerData row)
    {
        var record = AddLockData(row.id);
        if (row.unlockFood != 0
            && ConfigManager.Get<MenuConfig>().GetInfoByID(row.unlockFood) is not null
            && Player.Instance.GetMenuLvByID(row.unlockFood) == 0)
        {
            record.AddLoker(LockType.枪械, row.unlockFood);
        }

        if (row.popularity != 0)
        {
            record.AddLoker(LockType.知名度, row.popularity);
        }

        foreach (var condition in row.otherUnlock.Where(condition => condition.id != LockType.活动))
        {
            record.AddLoker(condition.id, condition.value);
        }

        return record;
    }

    public CustomerLockData AddLockData(int npcId)
    {
        var record = new CustomerLockData { Id = npcId };
        LockedCustomers.Add(record);
        return record;
    }

    public void AddUnlockedList(int id, CustomerState state)
    {
        if (GetUnlockedCustomer(id) is null)
        {
            UnlockedCustomers.Add(new CustomerSaveData { id = id, custState = state });
        }
    }

    public void AddFunctionalGuest(int id)
    {
        if (!FunctionalGuestList.Contains(id))
        {
            FunctionalGuestList.Add(id);
        }
    }

    public CustomerSaveData? GetUnlockedCustomer(int id) => UnlockedCustomers.Find(customer => customer.id == id);

    public CustomerLockData? GetLockedCustomer(int id) => LockedCustomers.Find(customer => customer.Id == id);

    /// <summary>Whether no condition of a type keeps a customer away.</summary>
    public bool IsUnlockedCustomerConditionFinish(int id, LockType type) => GetLockedCustomer(id)?.Has(type) != true;

    /// <summary>Whether a customer is a clerk, or is unlocked with no dialogue or offer waiting.</summary>
    public bool IsUnlocked(int id) => GetUnlockedCustomer(id) is { custState: CustomerState.None } || GetClerk(id) is not null;

    /// <summary>Picks a locked customer to come and complain. After many unfit picks, it stops trying again.</summary>
    public CustomerLockData? MakeComplaints()
    {
        if (LockedCustomers.Count == 0)
        {
            return null;
        }

        do
        {
            var pick = Dice.Pick(LockedCustomers);
            if (!pick.CanMakeComplaints())
            {
                return pick;
            }
        }
        while (++unfitPicks <= MostUnfitPicks);

        return null;
    }
}
