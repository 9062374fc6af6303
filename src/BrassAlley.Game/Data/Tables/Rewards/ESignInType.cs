/*
 * Numbers each reward kind explicitly, so reordering the members leaves their values, 0 to 8,
 * unchanged.
 */
namespace BrassAlley.Game.Data;

/// <summary>The kinds of sign-in reward.</summary>
public enum ESignInType
{
    GOLD = 0,
    INVITE = 1,
    AUTO_GET_GOLD = 2,
    AUTO_ORDER_FOOD = 3,
    AUTO_INVITE = 4,
    SPECIAL_1 = 5,
    SPECIAL_2 = 6,
    HEMP = 7,
    LikeProp = 8,
}
