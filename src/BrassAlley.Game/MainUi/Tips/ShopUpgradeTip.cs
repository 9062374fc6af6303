/*
 * Writes the level into a celebration popup and plays the upgrade sound, leaving the showing and
 * closing to BaseTipUI.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>Announces the storefront's new level.</summary>
public sealed class ShopUpgradeTip : BaseTipUI
{
    public Label txtShopLevel = null!;

    public void ShowTip(int level)
    {
        // The template leaves this label empty, so the text is set before the tip shows.
        txtShopLevel.Text = Localization.Format("Text_LevelReached", level);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_ShopUpgrde);
        base.ShowTip(closeSeconds: 1);
    }

    [Template(Folder + nameof(ShopUpgradeTip))]
    private static Node Template(ShopUpgradeTip tip) => TipKit.Celebration(tip, "Text_StorefrontLevelUp",
        Kit.Picture(Icons.Get("mainUI/shop"), 320),
        tip.txtShopLevel = Kit.CenteredLabel("", TextStyles.Prize),
        Kit.Paragraph("Text_StorefrontCheer"));
}
