/*
 * Shows one clerk as a card and, for a resting clerk, the dialog that can end the rest early. The
 * card stores no state of its own: each refresh and each tap looks the id up in the rest and
 * training dictionaries of two controllers, then in the roster's mode. Init must run before a card
 * is used, since it sets the id that the other methods look up. The dialog hooks itself to the
 * tapped card, so that the controller's rest ticks reach the card first and then the dialog.
 */
using System.Globalization;

namespace BrassAlley.Game.Minigames;

/// <summary>What a clerk's card does when tapped.</summary>
public enum EWarClerkState
{
    fightNone = 0,
    StudyNone = 1,
    Stage = 2,
    Resting = 3,
    Studying = 4,
}

/// <summary>A clerk's card: portrait, fight value, and the badges of a rest or a training.</summary>
public sealed class WarClerkItem : Component
{
    public Image imgIcon = null!, imgBg = null!;
    public Label txtName = null!, txtFightValue = null!, txtRestTime = null!, txtStudyTime = null!;
    public Button? button;

    /// <summary>The badges that hold the two countdowns, each shown only while it counts.</summary>
    public Node restBadge = null!, studyBadge = null!;
    public int id;
    /// <summary>
    /// False makes a display-only card: OnSelf ignores taps, and Destroying leaves the roster's
    /// dictionary alone.
    /// </summary>
    public bool isClick = true;

    /// <summary>Runs after every refresh of the rest badge.</summary>
    public Action? UpdateImmdiatly;

    private static WarClerkShowController ctlRest => Global.Controller<WarClerkShowController>();

    private static DCFitnessController ctlStudy => Global.Controller<DCFitnessController>();

    /// <summary>
    /// Cards are recycled, so this may run many times on one card with different ids. Everything
    /// shown for the previous clerk has to be overwritten here.
    /// </summary>
    public void Init(int ID, bool isClick)
    {
        (id, this.isClick) = (ID, isClick);
        var customer = ConfigManager.Get<CustomerConfig>().GetInfoByID(id);
        // An id without a config row falls back to background 0 and portrait 0 instead of failing.
        imgBg.Sprite = Assets.Inst.loadSprite("WarUI", $"img_texing{customer?.quality ?? 0}");
        imgIcon.Sprite = Portraits.Of(customer?.model3D ?? 0) ?? Portraits.Of(0);
        txtName.Text = Localization.Get(LanguageConfigData.Customer + id);
        UpdateFightValue();
        // Both badges go off first because the switch turns on one at most. Without this, a
        // recycled card would keep the badge of its last clerk.
        restBadge.Active = false;
        studyBadge.Active = false;
        switch (GetCurrentState())
        {
            case EWarClerkState.Resting:
                UpdateRestTime();
                break;
            case EWarClerkState.Studying:
                UpdateStudyTime();
                break;
        }
    }

    /// <summary>
    /// The controller counts a level below 1 as 1, so an untrained clerk shows the bare combat
    /// value, and level 3 shows combat plus twice combatbonus.
    /// </summary>
    public void UpdateFightValue() =>
        txtFightValue.Text = ctlRest.GetCurrentClerkFightValue(id, false).ToString(CultureInfo.InvariantCulture);

    public void UpdateRestTime()
    {
        // The dictionary entry is both the flag and the text. When the controller removes it at
        // the end of the rest, the next call hides the badge, and the callback lets the recovery
        // dialog close itself.
        var isResting = ctlRest.dicClerkRest.TryGetValue(id, out var text);
        restBadge.Active = isResting;
        txtRestTime.Text = text ?? "";
        UpdateImmdiatly?.Invoke();
    }

    public void UpdateStudyTime()
    {
        if (ctlStudy.dicClerkStudy.TryGetValue(id, out var seconds))
        {
            studyBadge.Active = true;
            txtStudyTime.Text = CommonFunction.Instance.TimerUnit2(seconds);
        }
        else
        {
            studyBadge.Active = false;
            // The entry is gone, so the training is no longer counting and the fight value is read
            // again, as the level may have changed.
            UpdateFightValue();
        }
    }

    /// <summary>
    /// The order of the tests is the priority: rest beats training, and both beat the roster's
    /// mode. A resting clerk therefore gives Resting even in a roster opened for training.
    /// </summary>
    public EWarClerkState GetCurrentState()
    {
        if (ctlRest.dicClerkRest.ContainsKey(id))
        {
            return EWarClerkState.Resting;
        }

        if (ctlStudy.dicClerkStudy.ContainsKey(id))
        {
            return EWarClerkState.Studying;
        }

        // Only a clerk who is neither resting nor training gets here. In fight mode one already
        // picked gives Stage; when that guard fails, the default arm gives fightNone.
        return ctlRest.type switch
        {
            EWarClerkShowType.Study => EWarClerkState.StudyNone,
            EWarClerkShowType.Fight when Global.Controller<WarInfoUIController>().IsClerkIDFightingState(id) => EWarClerkState.Stage,
            _ => EWarClerkState.fightNone,
        };
    }

    public void OnSelf()
    {
        if (!isClick)
        {
            return;
        }

        // The roster may be null, as a card can exist without an open one, hence the
        // null-conditional calls below.
        var roster = ctlRest.view;
        // The state is worked out at the moment of the tap, so a rest that ended since the last
        // redraw is already taken into account.
        switch (GetCurrentState())
        {
            case EWarClerkState.fightNone:
                Global.Controller<WarInfoUIController>().AddPlayerClerkFight(id);
                roster?.Close();
                break;
            case EWarClerkState.StudyNone:
                UmManager.Instance.EventDic(UmManagement.Event_DojoExercise, 1);
                ctlStudy.AddClerkStudy(id);
                roster?.Close();
                break;
            case EWarClerkState.Stage:
                UIManager.Instance.ShowTips(Localization.Get("Text_genbanbukeyong"));
                break;
            case EWarClerkState.Resting:
                roster?.scrImmWidget.Show(id, ctlRest, this);
                break;
            case EWarClerkState.Studying:
                RoleStudyWidget.Open(roster?.studyWidgetParent)?.Show(id);
                break;
        }

        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_Backwards);
    }

    protected override void Start()
    {
        if (button is not null)
        {
            BaseView.Btn(button, OnSelf);
        }
    }

    protected override void Destroying()
    {
        // The entry is removed only if it still points to this card. After recycling, the same id
        // may belong to another card, which must stay registered.
        if (isClick && ctlRest.view is { } roster && roster.dicItem.GetValueOrDefault(id) == this)
        {
            roster.dicItem.Remove(id);
        }
    }
}

/// <summary>Offers to end a clerk's rest at once, for an advert.</summary>
public sealed class ImmediatelyRecoverWidget : Component
{
    public const string Placement = "AD2";

    public WarClerkShowController ctl = null!;
    public int currentId;
    public Label txtRestTimeDes = null!;
    public WarClerkItem? warItem;
    public KitButton btnAd = null!, btnClose = null!;

    public void Show(int id, WarClerkShowController controller, WarClerkItem item)
    {
        Node.Active = true;
        (currentId, ctl, warItem) = (id, controller, item);
        UpdateUI();
        // The card has a single callback slot, and this assignment replaces what was there. From
        // now on each rest tick that reaches the card also rewrites the dialog's text.
        item.UpdateImmdiatly = UpdateUI;
    }

    public void UpdateUI()
    {
        // No entry means that the rest has ended while the dialog was open, so there is nothing
        // left to offer.
        if (!ctl.dicClerkRest.TryGetValue(currentId, out var rest))
        {
            Close();
            return;
        }

        txtRestTimeDes.Text = Localization.Format("Text_nindedianyuan", rest);
    }

    public void Close()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_Backwards);
        Node.Active = false;
    }

    public void ImmediateRecover()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        // Copied to locals because the advert answers later, when Show may already have set the
        // fields for another clerk.
        var (id, controller) = (currentId, ctl);
        SDKManager.Instance.ShowRewardAd(
            Placement,
            wasWatched =>
            {
                if (wasWatched)
                {
                    UmManager.Instance.EventDic(UmManagement.Event_DojoRecoverADSucceed, 1);
                }

                // The rest must go before UpdateItem, because Init reads the dictionary again and
                // would otherwise draw the clerk as still resting.
                controller.RemoveClerkRestTime(id);
                controller.view?.UpdateItem(id);

                // The answer may come after the roster has closed.
                if (this.OrNull() is not null && !Node.IsDoomed)
                {
                    // Init does not call UpdateRestTime for a clerk who no longer rests, so the
                    // card's callback does not close the dialog here. It is hidden directly,
                    // without the sound of Close.
                    Node.Active = false;
                }
            },
            () => UmManager.Instance.EventDic(UmManagement.Event_DojoADFailed, 1));
    }

    protected override void Start()
    {
        BaseView.Btn(btnAd, ImmediateRecover);
        BaseView.Btn(btnClose, Close);
    }
}
