/*
 * Names how a subscription stands, as SubscribeItem.SetState derives it from the record.
 */
namespace BrassAlley.Game.Panels;

public enum SubscriptionState
{
    Running,
    /// <summary>
    /// Claimed, or ready to be claimed.
    /// </summary>
    Done,
    Failed,
}
