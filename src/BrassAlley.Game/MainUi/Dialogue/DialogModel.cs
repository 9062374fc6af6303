namespace BrassAlley.Game.MainUi;

/// <summary>The three tables of dialogues, and the place in the one that is being spoken.</summary>
public sealed class DialogModel : BaseModel
{
    private List<string> dialogueList = [];
    private Action? speckOverCall;

    public static DialogModel instance => Global.Controller<DialogController>().Model;

    public Dictionary<int, ReservationDialoguData> reservationDialoguDataDic { get; } =
        Index(Load<ReservationDialoguConfig>(ReservationDialoguConfig.Path).info);

    public Dictionary<int, CharacterDialogueData> characterDialogueDataDic { get; } =
        Index(Load<CharacterDialogueConfig>(CharacterDialogueConfig.Path).info);

    public Dictionary<int, ScheduleDialogueData> scheduleDialogueDataDic { get; } =
        Index(Load<ScheduleDialogueConfig>(ScheduleDialogueConfig.Path).info);

    /// <summary>The customer who is speaking.</summary>
    public int id { get; private set; }

    /// <summary>The number of lines handed out.</summary>
    public int speakIndex { get; private set; }

    /// <summary>Goes to the start of a customer's dialogue. One that is missing has no lines, and so ends at once.</summary>
    public void Begin(int customerId, EDialogue kind, Action? ended)
    {
        (id, speakIndex, speckOverCall) = (customerId, 0, ended);
        var customer = ConfigManager.Get<CustomerConfig>().GetInfoByID(id);
        var (subscription, appointment) = (customer?.orderTrigger.id ?? 0, customer?.scheduleTrigger.id ?? 0);
        var (lines, whenMissing) = kind switch
        {
            EDialogue.人物 => (characterDialogueDataDic.GetValueOrDefault(id)?.dialogueList, $"人物解锁没有当前对话==>{id}"),
            EDialogue.预约 => (reservationDialoguDataDic.GetValueOrDefault(subscription)?.dialogueList, $"预约没有当前对话{subscription}"),
            _ => (scheduleDialogueDataDic.GetValueOrDefault(appointment)?.dialogueList, $"日程没有当前对话{appointment}"),
        };
        dialogueList = lines ?? [];
        if (lines is null)
        {
            Log.Error(whenMissing);
        }
        else
        {
            Log.Info($"{kind}对话==>{id}");
        }
    }

    /// <summary>The next line. After the last there is none, and the end callback runs.</summary>
    public string? GetCurDia()
    {
        if (speakIndex < dialogueList.Count)
        {
            return dialogueList[speakIndex++];
        }

        var ended = speckOverCall;
        (speakIndex, dialogueList, speckOverCall) = (0, [], null);
        ended?.Invoke();
        return null;
    }

    private static T Load<T>(string path)
        where T : class => Assets.Inst.LoadDataAsset<T>(path)!;

    private static Dictionary<int, T> Index<T>(List<T> rows)
        where T : IRow => rows.DistinctBy(row => row.Key).ToDictionary(row => row.Key);
}
