namespace BrassAlley.Game.Core;

/// <summary>A small popup that waits its turn in the tip layer and fades out after a time or on a tap.</summary>
public abstract class BaseTipUI : BaseUiComponent
{
    /// <summary>The folder of the tips' templates, each named after its class.</summary>
    public const string Folder = "Prefab/UI/TipUI/";

    public const float FadeSeconds = 0.4f;

    public TipClosing closeType;
    public List<EView> eViews = [EView.TipWindow];

    private string? timerName;
    private bool isClosing;

    public override bool IsAlive => !isClosing && base.IsAlive;

    /// <summary>Makes a tip in the current scene, for the caller to show. Null when it has no template.</summary>
    public static T? CreateTip<T>()
        where T : BaseTipUI
    {
        var root = UIManager.Instance.IsRunScene(EScene.Main) ? Global.Inst.mUIRoot : Global.Inst.mBattleUIRoot;
        return BaseView.Clone(Folder + typeof(T).Name, root)?.Require<T>();
    }

    /// <summary>Fades the tip out and lets the next one show. Further calls do nothing.</summary>
    public virtual void CloseTip()
    {
        if (!IsAlive)
        {
            return;
        }

        isClosing = true;
        StopTimer();
        var group = Node.GetOrAdd<Group>();
        group.Interactable = false;
        group.FadeTo(0, FadeSeconds, Ease.Linear).OnComplete(() =>
        {
            Node.Destroy();
            UIManager.Instance.BaseViewQueueDequeueActive(Node, eViews);
            FunClose();
        });
    }

    /// <summary>Each tip has a <c>ShowTip</c> of its own, which ends with <c>base.ShowTip(seconds)</c>.</summary>
    /// <param name="closeSeconds">How long a tip that closes <see cref="TipClosing.AfterTime"/> stays.</param>
    protected virtual void ShowTip(float closeSeconds)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        UIManager.Instance.BaseViewQueueEnqueue(Node, eViews);
        if (closeType == TipClosing.OnTap)
        {
            Node.FindDeep("BG")?.GetOrAdd<Button>().Clicked.Add(CloseTip);
        }
        else if (closeType == TipClosing.AfterTime)
        {
            timerName = $"{Node.Name}{++PerGame.Get<Serial>().Last}";
            TimeManager.Instance.AddTimeEventLoop(timerName, 1, _ => CloseTip(), closeSeconds);
        }
    }

    /// <summary>Runs once, when the tip has faded out.</summary>
    protected virtual void FunClose()
    {
    }

    protected override void Destroying()
    {
        base.Destroying();
        StopTimer();
    }

    private void StopTimer()
    {
        if (timerName is not null)
        {
            TimeManager.Instance.RemoveLoopTime(timerName);
            timerName = null;
        }
    }

    /// <summary>Numbers the tips, so that two shown in one frame never share a timer.</summary>
    private sealed class Serial
    {
        public int Last { get; set; }
    }
}
