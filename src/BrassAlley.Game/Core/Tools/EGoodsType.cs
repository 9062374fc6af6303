/*
 * Gives the kinds that CommonFunction.AnalysisGoods parses from text by exact, case-sensitive
 * name, so text still using a renamed member's old name throws.
 */
namespace BrassAlley.Game.Core;

/// <summary>The kinds of goods that table strings name.</summary>
public enum EGoodsType
{
    None = 0,
    NumMoney = 1,
    Reputation = 2,
    Goldbar = 3,
    Clerk = 4,
    Customer = 5,
    NDebris = 6,
    Charm = 7,
    Tobacco = 8,
    RDebris = 9,
    SRDebris = 10,
    SSRDebris = 11,
    MultipleMoney = 12,
    ADVJump = 13,
    Diamond = 14,
    InspirationNum = 15,
    GunPaper = 16,
    StoreLvMoney = 17,
    /// <summary>
    /// Enum.Parse also accepts digits: "95" gives this member, and "50" parses though no member has
    /// it.
    /// </summary>
    BookGoodBox = 95,
    CustomerBuff = 96,
    IncomeBuff = 97,
    Cup = 98,
    BookGood = 99,
    Favorability = 100,
}
