/*
 * Ends a clerk's running training early, or cancels it. Show stores the clerk's id, which OnSeeAd
 * and OnCancel later act on, so it must come before either. OnSeeAd closes at once if the training
 * is over, spends a one-time advert skip if there is one, and otherwise finishes from the advert's
 * callback. The training itself lives in DCFitnessController; this widget holds just the id.
 */
using System.Globalization;

namespace BrassAlley.Game.Minigames;

/// <summary>Offers to finish a training at once for an advert, or to stop it.</summary>
public sealed class RoleStudyWidget : BaseViewWidget
{
    public const string Path = "Prefab/UI/DCFitnessUI/RoleStudyWidget";
    public const string Placement = "New Customers Reward*5";

    public KitButton btnSeeAd = null!, btnClose = null!, btnCancel = null!;
    public Label txtCurrentFight = null!, txtFutureFight = null!;
    public WarClerkItem scrWarClerkItem = null!;
    public int id;

    public static RoleStudyWidget? Instance => Find<RoleStudyWidget>();

    private static DCFitnessController Training => Global.Controller<DCFitnessController>();

    public static RoleStudyWidget? Open(Node? parent) => GetWidget<RoleStudyWidget>(Path, parent);

    public void Show(int clerk)
    {
        id = clerk;
        Show();
        // The last level has no next value to show. With maxStudyLevel 10, level 9 still fills the
        // labels, while level 10 leaves the labels and the clerk item untouched.
        if (Training.GetClerkFightLevel(id) <= Training.model.maxStudyLevel - 1)
        {
            var roster = Global.Controller<WarClerkShowController>();
            txtCurrentFight.Text = roster.GetCurrentClerkFightValue(id, false).ToString(CultureInfo.InvariantCulture);
            txtFutureFight.Text = roster.GetCurrentClerkFightValue(id, true).ToString(CultureInfo.InvariantCulture);
            scrWarClerkItem.Init(id, isClick: false);
        }
    }

    public void OnSeeAd()
    {
        // The id is copied because the advert's callback can run after Show has put another clerk
        // in the field.
        var (clerk, boosts) = (id, Global.Controller<AutoADUIController>().Model);

        // A training that ended while the widget stood open has nothing left to finish: no advert, and the free
        // finish is kept for the next.
        if (!Training.IsClerkStudy(clerk, false))
        {
            PlayBackSound();
            Close();
            return;
        }

        if (boosts.isJumpAdOnce)
        {
            // Cleared before the finish, so one skip pays for one training.
            boosts.isJumpAdOnce = false;
            Training.FinshStudy(clerk);
            Close();
        }
        else
        {
            SDKManager.Instance.ShowRewardAd(
                Placement,
                wasWatched =>
                {
                    if (wasWatched)
                    {
                        UmManager.Instance.EventDic(UmManagement.Event_DojoFastExerciseADSucceed, 1);
                    }

                    // A training that ended meanwhile has had its level already.
                    Training.FinshStudy(clerk);
                    // The widget may have been closed or destroyed while the advert played.
                    if (this.OrNull() is not null && IsAlive)
                    {
                        Close();
                    }
                },
                () => UmManager.Instance.Event(UmManagement.Event_DojoADFailed));
        }

        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
    }

    public void OnCancel()
    {
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_fangqi);
        Training.CancelStudy(id);
        Close();
    }

    protected override void Start()
    {
        // The guide points at the advert button, and its event runs the same handler as a tap.
        GuideModel.Instance.ResetTf(EGuideEvent.ClickStudyADFinish, btnSeeAd.Node);
        Listen(EGuideEvent.ClickStudyADFinish, _ => OnSeeAd());
        BaseView.Btn(btnSeeAd, OnSeeAd);
        BaseView.Btn(btnCancel, OnCancel);
        BaseView.Btn(btnClose, () =>
        {
            PlayBackSound();
            Close();
        });
    }
}
