namespace BrassAlley.Game.Panels;

public sealed class SubscribeFinishedAlertModel : BaseModel
{
    /// <summary>The subscription that the notice is about.</summary>
    public SubscribeSaveData? InnerData { get; set; }
}
