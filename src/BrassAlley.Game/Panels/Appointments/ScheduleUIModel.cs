namespace BrassAlley.Game.Panels;

/// <summary>The diary: the appointments ("schedules") and the subscriptions that customers have offered.</summary>
public sealed partial class ScheduleUIModel : BaseModel
{
    public const string scheFilePath = SaveFiles.Schedules;

    public readonly List<OngoingItem> onGoingSche = [];
    public readonly List<ScheduleItem> doneSche = [];
    public ScheduleSaver scheduleSaver = new();

    public static ScheduleUIModel Instance => Global.Controller<ScheduleUIController>().Model;

    public IEnumerable<ScheduleSaveData> FinishedSchedules => scheduleSaver.schedules.Where(IsFinished);

    /// <summary>The appointments whose story has been heard, and that are yet to be paid for or claimed.</summary>
    public IEnumerable<ScheduleSaveData> OngoingSchedules => scheduleSaver.schedules
        .Where(record => !IsFinished(record) && scheduleSaver.FindCustomer(record.id) is { custState: CustomerState.None });

    public void LoadScheduleData() => DataManager.Instance.LoadData(ref scheduleSaver, scheFilePath, null);

    public void SaveScheduleData() => DataManager.Instance.SaveData(scheduleSaver, scheFilePath);

    /// <summary>Marks an appointment as paid for.</summary>
    public void ChangeExecuteState(int id) => scheduleSaver.schedules.Find(record => record.id == id)?.isExecuted = true;

    /// <summary>Forgets the panel's rows, which go with it.</summary>
    public void ClearRows()
    {
        onGoingSche.Clear();
        doneSche.Clear();
        subItems.Clear();
    }

    private static bool IsFinished(ScheduleSaveData record) => record is { isExecuted: true, isGotCoin: true };
}
