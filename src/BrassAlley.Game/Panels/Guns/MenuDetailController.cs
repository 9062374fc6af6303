/*
 * Plays the opening sound and then opens the detail panel, which has no gun until
 * MenuDetailView.Show is called on it.
 */
namespace BrassAlley.Game.Panels;

/// <summary>One gun's details, over the gun menu.</summary>
public sealed class MenuDetailController() : BaseController<MenuDetailView>(nameof(MenuDetailView), GunTemplates.DetailPath)
{
    public override MenuDetailView? OpenWindow()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        return base.OpenWindow();
    }
}
