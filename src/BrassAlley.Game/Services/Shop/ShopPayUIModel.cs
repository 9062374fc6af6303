namespace BrassAlley.Game.Services;

/// <summary>The diamond shop's packs and its free gold of the day.</summary>
public sealed class ShopPayUIModel : BaseModel
{
    private const int FreeGoldPerScale = 40;

    /// <summary>The whole part of the player's reward scale, by which gold and leaves grow with the venue.</summary>
    public static int Scale => (int)Player.Instance.GiveRewards;

    public ShopPayConfig config { get; } = ConfigManager.Get<ShopPayConfig>();

    /// <summary>The shop's day, which is fixed at start-up.</summary>
    public long todayTime { get; } = Clock.Now.Date.Ticks;

    /// <summary>Whether the day's free gold has been received. It cannot be set back.</summary>
    public bool IsEveryReceiced
    {
        get => Player.Instance.everyADFreeGetTime == todayTime;
        set
        {
            if (value && !IsEveryReceiced)
            {
                Player.Instance.everyADFreeGetTime = todayTime;
                GameManager.Instance.SaveAllData();
            }
        }
    }

    /// <summary>The day's free gold.</summary>
    public int EveryADFreeGet => Scale * FreeGoldPerScale;
}
