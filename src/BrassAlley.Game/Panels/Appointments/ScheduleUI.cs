/*
 * Shows the diary's two pages, appointments and subscriptions, and fills the lists of a page the
 * first time it is shown. Start wires the buttons and picks the opening page; after that the tabs
 * call LoadSchedule and LoadSubscribe, which clone rows from their templates. The rows are
 * recorded in the model's lists, where the subscription timers look them up and the empty-list
 * notes count them. Close empties those lists, because the rows go with the panel.
 */
namespace BrassAlley.Game.Panels;

public sealed class ScheduleUI : BaseView<ScheduleUIController>
{
    public KitButton btnClose = null!;
    public KitTab btnSchedule = null!, BtnSubscribe = null!;
    public Node ongoingContainer = null!, doneContainer = null!, subContainer = null!;
    public Node SchedulePage = null!, SubscribePage = null!;

    /// <summary>The notes that stand in for an empty list.</summary>
    public Node noOngoing = null!, noDone = null!, noSubItem = null!;

    public Node goHotSchedule = null!, goHotSubscribe = null!;

    /// <summary>
    /// One flag for each page, cInited for appointments and sInited for subscriptions. Without them
    /// every return to a tab would add all its rows again.
    /// </summary>
    private bool cInited, sInited;

    public static ScheduleUI? Instance => Global.Controller<ScheduleUIController>().View;

    private ScheduleUIModel Model => Controller.Model;

    public void LoadSchedule()
    {
        ShowPage(SchedulePage);
        if (!cInited)
        {
            cInited = true;
            InitScheduleItems();
        }
    }

    public void LoadSubscribe()
    {
        ShowPage(SubscribePage);
        if (!sInited)
        {
            sInited = true;
            InitSubscribeItems();
        }
    }

    /// <summary>Replaces the row of an appointment that is being claimed with one in the finished list.</summary>
    public void MoveToFinished(OngoingItem item)
    {
        // The row leaves the model's list before the notes are brought up to date, since they go
        // by the list counts. The record is not marked as claimed yet at this point, so the
        // finished row is built from the item's table row and not from FinishedSchedules.
        Model.onGoingSche.Remove(item);
        item.Node.Destroy();
        AddFinished(item.data);
        ShowEmptyNotes();
    }

    public override void Close()
    {
        Model.ClearRows();
        base.Close();
    }

    protected override void Wake()
    {
        base.Wake();
        // When the current guide step is the click event, the guide is pointed at the
        // subscriptions tab.
        if (Player.Instance.guideFinish && GuideModel.Instance is var guide && guide.curGuideId == guide.clickEvent)
        {
            guide.tager = BtnSubscribe.Node;
        }
    }

    protected override void Start()
    {
        Btn(btnClose, CloseAudio);
        Btn(btnSchedule, WhenChosen(LoadSchedule));
        Btn(BtnSubscribe, WhenChosen(LoadSubscribe));
        // Opening the diary answers the reminder of a put-off invitation, so the flag is cleared
        // before the badges are worked out. The subscription badge is computed afresh and stays
        // while something can be claimed.
        Controller.hotSchedule = false;
        Controller.SetHotPoint();
        if (Controller.isLoadSchedule)
        {
            LoadSchedule();
        }
        else
        {
            // Switching the tab on relies on its callback to load the page; the appointments are
            // loaded by a direct call instead.
            BtnSubscribe.IsOn = true;
        }

        // Back to the default, so that a plain OpenWindow, as from the invitation popup, opens on
        // the appointments.
        Controller.isLoadSchedule = true;
    }

    /// <summary>
    /// A tab reports being switched off as well as on, and only the second may load a page.
    /// </summary>
    private static Action<bool> WhenChosen(Action load) => isOn =>
    {
        if (isOn)
        {
            load();
        }
    };

    /// <summary>
    /// The row is listed before it is bound, so callers must call Bind on it at once.
    /// </summary>
    private static T AddRow<T>(string template, Node list, List<T> rows)
        where T : Component
    {
        var row = Clone(template, list)!.Require<T>();
        rows.Add(row);
        return row;
    }

    private void ShowPage(Node page)
    {
        PlayBackSound();
        (SchedulePage.Active, SubscribePage.Active) = (page == SchedulePage, page == SubscribePage);
    }

    // A record that has lost its table row is logged by the look-up, and left out.
    private void InitScheduleItems()
    {
        foreach (var record in Model.OngoingSchedules)
        {
            if (record.Row is { } row)
            {
                AddRow(ScheduleTemplates.OngoingPath, ongoingContainer, Model.onGoingSche).Bind(row, record);
            }
        }

        foreach (var row in Model.FinishedSchedules.Select(record => record.Row).OfType<ScheduleData>())
        {
            AddFinished(row);
        }

        ShowEmptyNotes();
    }

    private void InitSubscribeItems()
    {
        // Unclaimed ones first, the newest on top; then the claimed ones, oldest first.
        var heard = Model.HeardSubscriptions.ToLookup(sub => sub.isFinisehd);
        // Saved in the order 1, 2, 3, 4 with only 2 claimed, they are shown as 4, 3, 1, 2. A group
        // without members is simply empty.
        foreach (var sub in heard[false].Reverse().Concat(heard[true]))
        {
            if (sub.Row is { } row)
            {
                AddRow(SubscriptionTemplates.RowPath, subContainer, Model.subItems).Bind(row, sub);
            }
        }

        // Rows are counted, not records, so the note also appears when every record was left out
        // for want of a table row.
        noSubItem.Active = Model.subItems.Count == 0;
    }

    private void AddFinished(ScheduleData row) => AddRow(ScheduleTemplates.FinishedPath, doneContainer, Model.doneSche).Bind(row);

    private void ShowEmptyNotes() => (noOngoing.Active, noDone.Active) = (Model.onGoingSche.Count == 0, Model.doneSche.Count == 0);
}
