/*
 * Answers a claim with a localized tip, preceded in Refuse by a sound.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The answers to a claim.</summary>
internal static class TaskFeedback
{
    public static void Tell(string key) => UIManager.Instance.ShowTips(Localization.Get(key));

    public static void Refuse(string key)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Tell(key);
    }
}
