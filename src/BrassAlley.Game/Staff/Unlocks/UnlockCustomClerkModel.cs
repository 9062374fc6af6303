namespace BrassAlley.Game.Staff;

public sealed class UnlockCustomClerkModel : BaseModel
{
    public const int AdvertTimes = 5;

    public CustomerConfig customerConfig { get; } = ConfigManager.Get<CustomerConfig>();

    /// <summary>The gold that a new customer ("custorm") brings, which grows with the venue.</summary>
    public double NewCustormReward =>
        Math.Truncate(ConfigManager.Get<GameInfoConfig>().unlockCustomDataRate * Math.Truncate(Player.Instance.GiveRewards));

    /// <summary>The same after an advert.</summary>
    public double NewCustormRewardAD => NewCustormReward * AdvertTimes;
}
