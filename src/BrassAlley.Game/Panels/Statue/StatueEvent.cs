/*
 * Plays the step from one tier to the next in two halves. StatueView.Resolve calls Announce, which
 * grows the chest and waits; the tap goes through SkipUpEffectFunc to PlayLvUp, which flies the
 * chest to the tier picture. Land then updates the header and hides the effect.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The level-up effect: the next tier's chest appears, and at a tap flies to its place over the cards.</summary>
public sealed class StatueEvent(StatueView view, Image chest, Group surround) : Component
{
    private const float GrownScale = 1.5f;
    private const float LandedScale = 0.8f;
    private const float GrowSeconds = 0.5f;
    private const float FlightSeconds = 0.45f;

    /// <summary>
    /// Where the chest stood at the first Announce. Each flight moves it away, so later ones must
    /// put it back.
    /// </summary>
    private Vector2? home;

    public void Announce(int tier)
    {
        chest.Rect.Offset = home ??= chest.Rect.Offset;
        (chest.Sprite, chest.Node.LocalScale) = (StatueView.PictureOf(tier), Vector3.One);
        surround.Alpha = 0;
        view.UpLvEffectNode.Active = view.SkipUpEffectBtn.Interactable = true;
        chest.ScaleTo(GrownScale, GrowSeconds, Ease.OutBack).With(surround.FadeTo(1, GrowSeconds));
    }

    public void PlayLvUp()
    {
        view.SkipUpEffectBtn.Interactable = false;
        // The tap may come while the chest is still growing.
        chest.KillTweens();
        chest.MoveBy(view.LVima.Rect.WorldCenter - chest.Rect.WorldCenter, FlightSeconds, Ease.InOutSine)
            .With(chest.ScaleTo(LandedScale, FlightSeconds))
            .With(surround.FadeTo(0, FlightSeconds))
            .OnComplete(Land);
    }

    private void Land()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_PoolUp);
        view.ShowTier();
        view.UpLvEffectNode.Active = false;
    }
}
