namespace BrassAlley.Game.Minigames;

/// <summary>A task's marker on the town map.</summary>
public sealed class DCTaskView : Component
{
    public int taskID;
    public Button taskBtn = null!;
    public Label label = null!;

    protected override void Start() => BaseView.Btn(taskBtn, () =>
    {
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
        Global.Controller<DaoChangMapController>().ShowTaskDesUI(taskID);
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
    });
}

/// <summary>Where a point stands on the map, in the map's own units from its middle.</summary>
public sealed class MapPoint(Vector2 at) : Component
{
    public readonly Vector2 at = at;
}

/// <summary>A task's popup: its name, story and prizes, and for an open task the way into the fight.</summary>
public sealed class DCTaskUIView : Component
{
    public int taskID;

    /// <summary>The marker it was opened from; none for a finished task.</summary>
    public DCTaskView? view;

    public Label taskName = null!, taskInfo = null!;
    public KitButton? goBtn;
    public KitButton closeBtn = null!;
    public Node prizeParent = null!;
    public KitButton? TestBtn;

    public void Close()
    {
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_Backwards);
        Node.Destroy();
    }

    protected override void Start()
    {
        BaseView.Btn(closeBtn, Close);
        if (goBtn is not null)
        {
            BaseView.Btn(goBtn, () =>
            {
                AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
                Global.Controller<WarInfoUIController>().ShowWindow(view?.taskID ?? taskID);
                AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
            });
        }

        if (TestBtn is not null)
        {
            TestBtn.Node.Active = Global.Inst.isTestMode;
            BaseView.Btn(TestBtn, () =>
            {
                Global.Controller<DaoChangMapController>().TaskFinish(taskID);
                Close();
            });
        }
    }
}

/// <summary>One prize in a popup.</summary>
public sealed class TaskPrize : Component
{
    public Image prizeIcon = null!;
    public Label prizeNum = null!, prizeName = null!;

    public void Show(STipReward prize)
    {
        setNum(prize.value);
        prizeIcon.Sprite = prize.sprite;
        prizeName.Text = prize.name ?? "";
    }

    /// <summary>One of a thing is shown without a number.</summary>
    public void setNum(int value) => prizeNum.Text = value <= 1 ? "" : MoneyUnit.MoneyToStr(value);
}
