namespace BrassAlley.Game.Services;

public sealed class RedemptionCodeModel : BaseModel
{
    /// <summary>Uses a code up and returns its prizes; null for one that is unknown, used or out of date.</summary>
    public STipReward[]? Redeem(string typed)
    {
        var (code, used) = (typed.ToUpperInvariant(), Player.Instance.mRedemptionCode);
        if (ConfigManager.Get<RedemptionCodeConfig>().GetData(code) is not { } row || used.Contains(code) || !row.IsValidAt(Clock.Now))
        {
            return null;
        }

        used.Add(code);
        return [.. row.prizesList.Select(prize => DataManager.Instance.SetReward(prize.type, [prize.tag]))];
    }
}
