using System.Globalization;

namespace BrassAlley.Game.Core;

/// <summary>The visible half of a panel. Its controller makes it from a template, and it destroys itself when closed.</summary>
public partial class BaseView : BaseUiComponent
{
    /// <summary>The seconds that opening and closing take.</summary>
    public const float AniTime = 0.2f;

    private const float OpeningScale = 1.2f;
    private const float ClosedScale = 0.5f;

    /// <summary>The layers in which the view waits its turn. With none, it opens at once over whatever is showing.</summary>
    public List<EView> eViews = [EView.PopUps];

    public EViewAnimation viewAniType = EViewAnimation.TYPE_1;
    public WindowStatus windowStatus;

    private Tween? seqAnimation;
    private bool isClosing;

    public override bool IsAlive => !isClosing && base.IsAlive;

    // The tutorial measures controls as soon as their panel opens, so nothing moves until it is over.
    private bool IsAnimated => viewAniType == EViewAnimation.TYPE_1 && Player.Instance.guideFinish;

    /// <summary>A copy of a template at a parent's origin, or null when either is missing.</summary>
    public static Node? Clone(string path, Node? parent) =>
        parent is null ? null : Runtime.Current.Resources.Load<Template>(path)?.Instantiate(parent);

    public static void Btn(Button button, Action action) => button.Clicked.Add(action);

    public static void Btn(Toggle toggle, Action<bool> action) => toggle.Changed.Add(action);

    public static void BtnInteractable(Button button, bool on) => button.Interactable = on;

    public static void SetNum(Label text, string format, int n) => SetNum(text, format, VyrNumberTool.ChangeNumber(n));

    public static void SetNum(Label text, string format, uint n) => SetNum(text, format, VyrNumberTool.ChangeNumber(n));

    /// <summary>Plays the closing animation and then disposes the view.</summary>
    public virtual void Close()
    {
        if (!IsAlive)
        {
            return;
        }

        isClosing = true;
        seqAnimation?.Kill();
        var group = Node.GetOrAdd<Group>();
        group.Interactable = false;
        if (!IsAnimated)
        {
            Finish();
            return;
        }

        (Node.LocalScale, group.Alpha) = (Vector3.One, 1);
        seqAnimation = this.ScaleTo(ClosedScale, AniTime, Ease.InQuad)
            .With(group.FadeTo(0, AniTime, Ease.InQuad))
            .OnComplete(Finish);
    }

    /// <summary>Closes the view with the sound of going back.</summary>
    public virtual void CloseAudio()
    {
        PlayBackSound();
        Close();
    }

    /// <summary>Removes the view at once and lets the next one in its layers show.</summary>
    public virtual void Dispose()
    {
        seqAnimation?.Kill();
        Node.Destroy();
        UIManager.Instance.BaseViewQueueDequeueActive(Node, eViews);
    }

    internal void PlayOpenAnimation()
    {
        if (IsAlive && IsAnimated)
        {
            seqAnimation?.Kill();
            Node.LocalScale = new Vector3(OpeningScale);
            seqAnimation = this.ScaleTo(1, AniTime, Ease.InQuad);
        }
    }

    protected override void Wake() => PlayOpenAnimation();

    private static void SetNum(Label text, string format, string number) =>
        text.Text = string.Format(CultureInfo.InvariantCulture, format, number);

    private void Finish()
    {
        StopRoutines();
        Dispose();

        // The frame after a panel closes is a quiet one. A collection that would soon be due is taken here, where the
        // collector judges it worth it, rather than on the next panel's opening, which is a heavy frame already. A game
        // that shares its process, as the tests' games do, leaves the collector to that process.
        if (Runtime.Current.Options.OwnsProcess)
        {
            GC.Collect(0, GCCollectionMode.Optimized, blocking: true);
        }
    }
}

/// <summary>A view that has its panel's controller at hand.</summary>
public abstract class BaseView<TController> : BaseView
    where TController : BaseController
{
    protected TController Controller => field ??= Global.Controller<TController>();
}
