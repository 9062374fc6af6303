namespace BrassAlley.Game.Panels;

/// <summary>The stock of flyers.</summary>
public sealed class ShopPublicityUIModel : BaseModel
{
    private const int LimitsPerRefill = 2;

    public readonly ModelDataInt flyersLimitNum = new(0);

    /// <summary>The seconds in which one flyer comes back.</summary>
    public readonly ModelDataInt flyersRecoverLimitTime = new(40);

    /// <summary>The chance that a passer-by refuses a flyer.</summary>
    public float flyersFailProb;

    public static ShopPublicityUIModel Instance => Global.Controller<ShopPublicityUIController>().Model;

    /// <summary>Whether the tutorial has shown the player how to hand out flyers.</summary>
    public static bool IsTaught => Player.Instance.nonMandatorys.Contains(GuideModel.Instance.clickPropaganda);

    /// <summary>The flyers in stock; more than the limit after a refill.</summary>
    public int FlyersCurrentNum
    {
        get => Player.Instance.flyersCurrentNum;
        set
        {
            if (value >= 0 && value != FlyersCurrentNum)
            {
                Player.Instance.flyersCurrentNum = value;
                GameManager.Instance.SaveAllData();
            }
        }
    }

    public bool IsFull => FlyersCurrentNum >= flyersLimitNum.Get();

    public int RefillSize => LimitsPerRefill * flyersLimitNum.Get();
}
