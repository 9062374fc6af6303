namespace BrassAlley.Game.Services;

public sealed class DynamicADUIModel : BaseModel
{
    /// <summary>What one advert adds to either boost.</summary>
    public const int SecondsPerAdvert = 600;

    /// <summary>The seconds that a boost has left. A change is saved at once.</summary>
    public int this[ESuspensionType type]
    {
        get => Saved(type);
        set
        {
            if (Saved(type) != value)
            {
                Saved(type) = value;
                GameManager.Instance.SaveAllData();
            }
        }
    }

    private static ref int Saved(ESuspensionType type)
    {
        var record = Player.Instance.objDynamicADLocalData;
        return ref type == ESuspensionType.ADCar ? ref record.adCarSeconds : ref record.income2Seconds;
    }
}
