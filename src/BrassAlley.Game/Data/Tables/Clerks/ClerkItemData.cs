namespace BrassAlley.Game.Data;

/// <summary>
/// A customer as a clerk. At level L, parameter i of the effect is base + other + rate × (L − 1): index 0 is its value;
/// sweepers and bouncers also have their number of uses at 1 and their seconds of rest at 2.
/// </summary>
public sealed class ClerkItemData : IRow
{
    /// <summary>The indices of the effect's parameters.</summary>
    public const int Value = 0, Uses = 1, RestSeconds = 2;

    /// <summary>The customer's id.</summary>
    public int id;

    public int combat;

    /// <summary>The fight value added by each fight level.</summary>
    public int combatbonus;

    public EClerkSouvenirsType effectType;

    /// <summary>The base parts of the effect's parameters.</summary>
    public float[] arrPowerParamater = [];

    /// <summary>The parts that shrink when many clerks of one type work together.</summary>
    public float[] arrPowerOtherParamater = [];

    /// <summary>The increases per level.</summary>
    public float[] arrPowerParamaterRate = [];

    /// <summary>The price of each upgrade: in gold up to level 6, then in the second currency.</summary>
    public int[] arrUpgradeCostGold = [];

    /// <summary>The groups that the clerk belongs to.</summary>
    public int[] arrClerkGroup = [];

    public int MaxLevel => arrUpgradeCostGold.Length + 1;

    int IRow.Key => id;

    public float ValueAt(int parameter, int level) =>
        arrPowerParamater[parameter] + arrPowerOtherParamater[parameter] + (arrPowerParamaterRate[parameter] * (level - 1));

    public float[] ValuesAt(int level) => [.. arrPowerParamater.Select((_, parameter) => ValueAt(parameter, level))];
}
