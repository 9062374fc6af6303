/*
 * Checks the level cap, the countdown and both costs before it opens the street's upgrade page,
 * then taps the offer found there. Milestones reads the same check to tell whether the player had
 * something to buy.
 */
namespace BrassAlley.Dev;

/// <summary>Grows the storefront whenever its next level is affordable, from the street's upgrade page.</summary>
public sealed class UpgradeStorefront : IChore
{
    private const double PanelSeconds = 0.6;
    private readonly Backoff retry = new(20);

    private static DisseminateUIController Storefronts => Global.Controller<DisseminateUIController>();

    /// <summary>Whether the next level can be bought now.</summary>
    public static bool IsAffordable => !Storefronts.IsMaxShopLevel() && !Storefronts.IsCountingDown
        && Storefronts.IsEnoughUpgradeMoney() && Storefronts.IsEnoughUpgradePub();

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        if (!IsAffordable || retry.IsWaiting || !game.CanTap("btnAD"))
        {
            return false;
        }

        try
        {
            game.OpenStorefronts().Wait(PanelSeconds);
            // Looks through the whole scene for upgrade pages and keeps the first button that is
            // shown, enabled and has a point to tap; finding none throws, which ends in the wait
            // below.
            var button = Runtime.Current.Scene.Root.SelfAndDescendants().Select(node => node.Get<DisseminateItem>())
                .OfType<DisseminateItem>().Select(page => page.btnUpgradeNeed)
                .FirstOrDefault(offer => offer.Node.IsActiveInScene && offer.Interactable && game.Sight.TapPointOf(offer.Node) is not null)
                ?? throw new DriveException("The storefront's next level shows no offer.");
            game.Tap(button).Wait(PanelSeconds);
        }
        catch (DriveException)
        {
            // A completed purchase starts no wait, so the next level can follow as soon as
            // IsAffordable allows it.
            retry.Start();
        }

        return true;
    }
}
