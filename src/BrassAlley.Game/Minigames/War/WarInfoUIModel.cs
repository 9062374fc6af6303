namespace BrassAlley.Game.Minigames;

/// <summary>The rules of the pre-fight panel: what henchmen cost and what they add.</summary>
public sealed class WarInfoUIModel : BaseModel
{
    public const int playerMaxLittleNum = 5;
    public const int playerLittleID = 1;

    /// <summary>Each henchman adds this share of the clerks' fight value.</summary>
    public const float HenchmanShare = 0.05f;

    /// <summary>The price of a whole group of <paramref name="count"/> henchmen, paid once.</summary>
    public static int GetLittlePrice(int count, int cost) => count switch
    {
        <= 0 => 0,
        1 => cost,
        2 => (int)(cost * 2.5),
        3 => cost * 4,
        4 => cost * 6,
        _ => cost * 10,
    };

    /// <summary>The player's side: the clerks' fight values and what the henchmen add.</summary>
    public static int TotalFightValue(int clerks, int henchmen) => clerks + henchmen * (int)(clerks * HenchmanShare);

    /// <summary>The key of the odds: "di" an easy fight, "zhong" an even one, "gao" a hard one.</summary>
    public static string Difficulty(int total, int enemy) =>
        total > (int)(enemy * 1.15) ? "di" : total < (int)(enemy * 0.85) ? "gao" : "zhong";

    /// <summary>Green, yellow and red odds, taken from the palette so that they sit with the rest of the card.</summary>
    public static Color DifficultyColor(string key) => key switch
    {
        "di" => Palette.Leaf,
        "gao" => Palette.Red,
        _ => Palette.Gold,
    };
}
