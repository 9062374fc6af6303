namespace BrassAlley.Game.Minigames;

/// <summary>The town map: its points, the markers on them in three layers, and the popup of a task.</summary>
public sealed class DaoChangMapView : BaseView<DaoChangMapController>
{
    public KitButton closeBtn = null!;

    /// <summary>The map's points; child i is point key i + 1.</summary>
    public Node points = null!;

    /// <summary>The markers of finished tasks, of open dailies and of the open main task.</summary>
    public Node finished = null!, dailyTask = null!, mainTask = null!;

    /// <summary>Where popups open, over the markers.</summary>
    public Node popups = null!;

    /// <summary>The go button of the last popup, for the tutorial's pointer.</summary>
    public Node? goBtnPos;

    public DaoChangMapController dcMapCtrl = null!;

    /// <summary>Debug aids: a level entry and its button.</summary>
    public Node testAids = null!;
    public TextField field = null!;
    public KitButton TestBtn = null!;

    public DCTaskUIView? taskDesUI;

    /// <summary>How many points the map has; a main task stands on one of them.</summary>
    public static int PointCount => DaoChangMapTemplate.PointCount;

    public static DaoChangMapView? Instance => Global.GetController<DaoChangMapController>()?.View;

    public void CloseTaskDesUI()
    {
        if (taskDesUI.OrNull() is { } popup)
        {
            popup.Node.Destroy();
        }

        taskDesUI = null;
    }

    public override void Close()
    {
        if (!IsAlive)
        {
            return;
        }

        UmManager.Instance.PageEndToPageStart(EPage.DojoUI);
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_Backwards);
        AudioManager.Instance.StopAll();
        AudioManager.Instance.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_Pool));
        base.Close();
    }

    /// <summary>Shows the main task of the level typed into the debug entry.</summary>
    public void OnTestLevel()
    {
        if (int.TryParse(field.Text, out var level) && level is >= 1 and <= DaoChangMapController.LastTestLevel)
        {
            dcMapCtrl.ShowMainTask(level);
        }
        else
        {
            Log.Error("输入的关卡数据有错,请输入1-22的关卡");
        }
    }

    protected override void Start()
    {
        dcMapCtrl = Controller;
        UmManager.Instance.PageEndToPageStart(EPage.DCFitnessUI);
        AudioManager.Instance.StopAll();
        AudioManager.Instance.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_SpeedUp));
        testAids.Active = Global.Inst.isTestMode;
        Btn(closeBtn, Close);
        Btn(TestBtn, OnTestLevel);
    }

    protected override void Update()
    {
        base.Update();
        if (Player.Instance.isTomorrow)
        {
            Controller.RefreshForNewDay();
        }
    }
}
