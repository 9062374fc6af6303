/*
 * Fills one celebration popup in two forms, picked by the type given to ShowTip. For a shop clerk
 * it shows the level row; for a dojo clerk it hides that row and counts the fight value up from
 * the last level's to the present one's. The template creates the widgets, so it has to run before
 * ShowTip writes to them. CloseTip stops the count and drops the listeners before the base class
 * closes the tip.
 */
using System.Globalization;

namespace BrassAlley.Game.MainUi;

/// <summary>Announces a clerk's new level in the shop, or the fight value gained in the dojo.</summary>
public sealed class ClerkUpgradeTip : BaseTipUI
{
    /// <summary>
    /// Matched exactly: 10 swaps the level text for the medal, while 9 or 11 would show the number.
    /// </summary>
    private const int TopLevel = 10;
    private const float CountDelay = 0.8f;
    private const float CountSeconds = 1.5f;

    public Image imgClerkIcon = null!;
    public Label txtClerkName = null!;
    public Node levelGroup = null!;
    public Label txtClerkLevel = null!;
    public Node goClerkLevelTen = null!;
    public KitAmount txtFightValue = null!;

    private Tween? tweenTmp;

    public void ShowTip(int id, int level, string name, EUpgradeTipType type)
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_ClerkLevel);
        // An id with no customer row asks for portrait 0 instead of failing on null.
        imgClerkIcon.Sprite = Portraits.Of(ConfigManager.Get<CustomerConfig>().GetInfoByID(id)?.model3D ?? 0);
        txtClerkName.Text = name;
        levelGroup.Active = type == EUpgradeTipType.ShopClerk;
        txtClerkLevel.Text = Localization.Format("Text_LevelReached", level);
        (goClerkLevelTen.Active, txtClerkLevel.Node.Active) = (level == TopLevel, level != TopLevel);
        txtFightValue.Node.Active = type == EUpgradeTipType.WarClerk;
        if (type == EUpgradeTipType.WarClerk)
        {
            CountFightValue(id);
            Listen(EGuideEvent.ClickCloseStudyTip, _ => CloseTip());
        }

        ShowTip(closeSeconds: 2);
    }

    public override void CloseTip()
    {
        // Null for a shop clerk, who has no count. A running one must stop here, or it would go on
        // writing to the label of a closing tip.
        tweenTmp?.Kill();
        ClearEventListenerTarget();
        base.CloseTip();
    }

    private void CountFightValue(int id)
    {
        var roster = Global.Controller<WarClerkShowController>();
        // The level comes from the roster, not from ShowTip's argument, so the roster must be
        // raised first: at 4 the count runs from the value of level 3 to that of level 4.
        var level = roster.GetCurrentClerkFightLevel(id);
        var (before, now) = (roster.GetClerkFightValue(id, level - 1), roster.GetClerkFightValue(id, level));
        // The tween waits 0.8 seconds, so the old value is written now to fill the empty label.
        Show(before);
        tweenTmp = Tween.Number(before, now, CountSeconds, Show, owner: this).Delayed(CountDelay);

        // Rounds to whole numbers while counting, so 12.6 reads 13.
        void Show(float value) => txtFightValue.Text = value.ToString("0", CultureInfo.InvariantCulture);
    }

    [Template(Folder + nameof(ClerkUpgradeTip))]
    private static Node Template(ClerkUpgradeTip tip) => TipKit.Celebration(tip, "Text_ClerkLevelUp",
        Kit.CenteredRow(Kit.Tile(tip.imgClerkIcon = Kit.Picture(null, 340))),
        tip.txtClerkName = Kit.CenteredLabel("", TextStyles.Heading with { Size = 54 }),
        tip.levelGroup = Kit.CenteredRow(
            tip.txtClerkLevel = Kit.CenteredLabel("", TextStyles.Prize),
            tip.goClerkLevelTen = Kit.Amount(Icons.Get("mainUI/medal"), "Text_TopLevelReached", TextStyles.Prize)),
        tip.txtFightValue = Kit.Amount(Icons.Get("mainUI/fire"), "", TextStyles.Prize, Align.Center));
}
