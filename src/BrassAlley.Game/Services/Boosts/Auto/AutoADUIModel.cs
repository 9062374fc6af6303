namespace BrassAlley.Game.Services;

public sealed class AutoADUIModel : BaseModel
{
    /// <summary>The serves that an advert adds, and the stock at which no more are offered.</summary>
    public const int autoSelectGunNum = 50, autoSelectGunNumMax = 200;

    /// <summary>The seconds that an advert adds, and the stock at which no more are offered.</summary>
    public const int autoPickUpAddSecond = 600, autoPickUpMaxSeconds = 3600;

    /// <summary>The gold that comes with every <see cref="AdvertsPerBonus"/>th advert of a boost.</summary>
    public const int autoWatchAdvAddGold = 60000;
    public const int AdvertsPerBonus = 5;

    /// <summary>Whether the tutorial has made the next boost free.</summary>
    public bool isJumpAdOnce;

    public int SelectGunNum => Saved.selectGunNum;

    public int AutoPickUpRestSeconds
    {
        get => Saved.autoPickUpRestSeconds;
        set
        {
            if (Saved.autoPickUpRestSeconds != value)
            {
                Saved.autoPickUpRestSeconds = value;
                GameManager.Instance.SaveAllData();
            }
        }
    }

    private static AutoADLocalData Saved => Player.Instance.objAutoADLocalData;

    /// <summary>The adverts ever watched for a boost.</summary>
    public ref int AdvertsFor(EAutoAdType type) =>
        ref type == EAutoAdType.AUTO_Select_Gun ? ref Saved.seeAdForSelectGunNum : ref Saved.seeAdForAutoPickUpNum;

    public bool IsFull(EAutoAdType type) =>
        type == EAutoAdType.AUTO_Select_Gun ? SelectGunNum >= autoSelectGunNumMax : AutoPickUpRestSeconds >= autoPickUpMaxSeconds;
}
