/*
 * Opens the contest panel from the tree registered under ContestTemplate.Path, with the opening
 * sound played before the base class is asked for the window.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The timed popularity contest between venues ("hotel selection").</summary>
public sealed class HotelSelectionController()
    : BaseController<HotelSelectionView, HotelSelectionModel>(nameof(HotelSelectionView), ContestTemplate.Path)
{
    public override HotelSelectionView? OpenWindow()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        return base.OpenWindow();
    }
}
