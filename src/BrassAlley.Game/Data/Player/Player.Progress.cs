/*
 * Reads and changes the player's debts, dispatch slots, timed visits and named time stamps.
 * Nothing here asks for a save, so a change reaches the file only with the next one. The time
 * stamps live in a dictionary, which RecordDerivedFields turns back into the saved list before
 * each save.
 */
namespace BrassAlley.Game.Data;

public sealed partial record Player
{
    private const int HenchmanId = 10;
    private const int CreditorId = 15;

    public void SetDebtIDs(int id, bool isGet) => DebtDatas.FindAll(debt => debt.id == id).ForEach(debt => debt.isGet = isGet);

    public DynamicMuseumData? GetDebtDataById(int id) => DebtDatas.Find(debt => debt.id == id);

    /// <summary>
    /// Goes by position in the list, not by id; a position outside it gives null.
    /// </summary>
    public DynamicMuseumData? GetDebtDataByIdx(int idx) => DebtDatas.ElementAtOrDefault(idx);

    /// <summary>The first debt that has not been collected.</summary>
    public DynamicMuseumData? GetDebtIDToFirstFalse() => DebtDatas.Find(debt => !debt.isGet);

    /// <summary>A dispatch slot.</summary>
    public MenuItemData GetDisPatchIDs(int idx) => DispatchIds[idx];

    /// <summary>
    /// Replaces the whole entry, so one fetched earlier does not show the change. The index must
    /// lie within the array.
    /// </summary>
    public void SetDisPatchIDs(int idx, int id, bool isGet, int num) =>
        DispatchIds[idx] = new MenuItemData { Id = id, IsGet = isGet, Num = num };

    /// <summary>How often a timed visitor may still come today.</summary>
    public int GetRoleOutNum(int id) => id switch
    {
        HenchmanId => roleOutNum10,
        CreditorId => roleOutNum15,
        _ => 0,
    };

    /// <summary>
    /// Other ids are ignored. The first start of a new local day sets both counts afresh in init.
    /// </summary>
    public void SetRoleOutNum(int id, int newValue)
    {
        if (id == HenchmanId)
        {
            roleOutNum10 = newValue;
        }
        else if (id == CreditorId)
        {
            roleOutNum15 = newValue;
        }
    }

    public void AddTimeCounterData(TimeCounter counter) => TimeCounterDicDatas[counter.name] = counter.lastTime;

    /// <summary>A named time stamp, or -1.</summary>
    public long GetTimeCounterData(string name) => TimeCounterDicDatas.GetValueOrDefault(name, -1);

    public void RemoveTimeCounterData(string name) => TimeCounterDicDatas.Remove(name);
}
