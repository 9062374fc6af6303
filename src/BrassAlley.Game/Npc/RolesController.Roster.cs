/*
 * Keeps the customer roster in customerSaver: loading, saving, lookups, special guests and clerks.
 * Changes to clerks write the roster at once through SaveCustomerData, while AddFunctionalGuest
 * leaves that to its caller. LoadCustomerData has to run before Init, which registers the saved
 * special guests with functionalRolesController.
 */
namespace BrassAlley.Game.Npc;

public sealed partial class RolesController
{
    public const string custFilePath = SaveFiles.Customers;

    public CustomerSaver customerSaver = new();

    public void LoadCustomerData()
    {
        // The ref lets LoadData put another object in the field, so Init follows it.
        DataManager.Instance.LoadData(ref customerSaver, custFilePath);
        customerSaver.Init();
    }

    public void SaveCustomerData() => DataManager.Instance.SaveData(customerSaver, custFilePath);

    /// <summary>The record of an unlocked customer.</summary>
    public CustomerSaveData? GetCustomerProperty(int id) => customerSaver.GetUnlockedCustomer(id);

    public CustomerLockData? GetCustomerLockData(int id) => customerSaver.GetLockedCustomer(id);

    /// <summary>Whether a special guest is unlocked.</summary>
    public bool GetUnlockSpecialCustomer(int id) => customerSaver.FunctionalGuestList.Contains(id);

    /// <summary>Unlocks a special guest. The caller saves.</summary>
    public void AddFunctionalGuest(int id)
    {
        customerSaver.AddFunctionalGuest(id);
        // The roster keeps the guest for the next load; this call makes the guest known in the
        // running game, without waiting for Init.
        functionalRolesController.AddFunctionalRole(id);
    }

    /// <summary>Hires a customer ("custrom") as a clerk.</summary>
    public void AddCustromAsClerk(int id, int powerCount, int level)
    {
        // Goes straight to customerSaver and saves once at the end; ChangeClerk would save for
        // each value and ignore a clerk whose level is still 0.
        customerSaver.AddClerkList(id);
        customerSaver.UpdateClerkLevel(id, level);
        customerSaver.UpdateClerkPowerCount(id, powerCount);
        SaveCustomerData();
        UmManager.Instance.Event(UmManagement.Event_FirstHireXClerkNum);
    }

    /// <summary>Dismisses a clerk, who is a customer again.</summary>
    public void RemoveClerkAsCustrom(int id)
    {
        customerSaver.RemoveClerkList(id);
        SaveCustomerData();
    }

    public void UpdateClerkLevel(int id, int level) => ChangeClerk(id, clerk => clerk.level = level);

    public void UpdateClerkPowerCount(int id, int powerCount) => ChangeClerk(id, clerk => clerk.powerCount = powerCount);

    public void UpdateClerkFightLevel(int id, int level)
    {
        // Does not pass through ChangeClerk, so the roster is saved whatever the clerk's level.
        customerSaver.UpdateClerkFightLevel(id, level);
        SaveCustomerData();
    }

    private void ChangeClerk(int id, Action<ClerkSavaData> change)
    {
        // An unknown id or a level of 0 changes and saves nothing. Setting a level 3 clerk to 0 is
        // stored, but a later UpdateClerkLevel to 2 is then ignored.
        if (customerSaver.GetClerk(id) is { level: > 0 } clerk)
        {
            change(clerk);
            SaveCustomerData();
        }
    }
}
