using System.Globalization;

namespace BrassAlley.Game.Services;

[Table(Json = "gift-codes.json")]
public sealed class RedemptionCodeConfig
{
    public List<RedemptionCodeData> datas = [];

    /// <summary>The first row with that code, whatever its case.</summary>
    public RedemptionCodeData? GetData(string code) => datas.Find(row => string.Equals(row.code, code, StringComparison.OrdinalIgnoreCase));
}

public sealed class RedemptionCodeData
{
    public string name = "";
    public string code = "";

    /// <summary>The last second at which the code is good, in local time.</summary>
    public string deadline = "";

    public List<CommonPrizes> prizesList = [];

    public bool IsValidAt(DateTime now) => now < DateTime.Parse(deadline, CultureInfo.InvariantCulture).AddSeconds(1);
}

public sealed class CommonPrizes
{
    public EGoodsType type;

    /// <summary>The amount.</summary>
    public int tag;
}
