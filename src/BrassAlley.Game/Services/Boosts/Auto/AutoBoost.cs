/*
 * Keeps the placement, picture, text keys and event names of each automatic boost together, so
 * that the window and its controller need no choice of their own for them. Both get the record
 * through Of.
 */
namespace BrassAlley.Game.Services;

/// <summary>The words and usage events of one of the two automatic boosts.</summary>
internal sealed record AutoBoost(
    string Placement, string Picture, string Title, string Description, string AddedTip, string FullTip,
    string ShownEvent, string AskedEvent, string WatchedEvent, string GrantedEvent, string FailedEvent, string BonusEvent)
{
    /// <summary>
    /// The arguments go by position and are all strings, so a swapped pair would still compile. The
    /// events run: shown, asked, watched, granted, failed, bonus.
    /// </summary>
    private static readonly AutoBoost Select = new(
        "Auto Select", "Textures/BigTextures/Auto_LineUp", "Text_AutoSelection", "Text_AutoSelectionTip",
        "Text_zidongshejizengjia", "Text_zidongshejizuiduo",
        UmManagement.Event_AutomaticGunSelectionShowUI, UmManagement.Event_AutomaticGunSelectionSeeAd,
        UmManagement.Event_AutoChooseGunADSucceed, UmManagement.Event_AutomaticGunSelectionSeeAdSuccess,
        UmManagement.Event_AutoChooseGunADFailed, UmManagement.Event_AutomaticGunSelectionGetRewared);

    private static readonly AutoBoost Collect = new(
        "Auto Collect", "Textures/BigTextures/Auto_PickUp", "Text_AutoCollect", "Text_AutoCollectTip",
        "Text_zidognshiquzengjia", "Text_zidongshiquzuiduo",
        UmManagement.Event_AutoPickShowUI, UmManagement.Event_AutoPickSeeAd,
        UmManagement.Event_AutoPickUpADSucceed, UmManagement.Event_AutoPickSeeAdSuccess,
        UmManagement.Event_AutoPickUpADFailed, UmManagement.Event_AutoPickGetReward);

    /// <summary>
    /// Any type other than AUTO_Select_Gun gets the collecting boost.
    /// </summary>
    public static AutoBoost Of(EAutoAdType type) => type == EAutoAdType.AUTO_Select_Gun ? Select : Collect;
}
