/*
 * Holds shared numeric constants and the advert kinds, whose values count up from NONE at -1, so
 * AUTO_BUY_FOOD is 0.
 */
namespace BrassAlley.Game.Core;

public static class ConstNum
{
    public const int MAX_SECONDS = 100000000;
    public const int NONE_STATE = -10000000;
    public const int StartADType = 3;
    public const int EndADType = 4;

    public enum AdvertiseType
    {
        NONE = -1,
        AUTO_BUY_FOOD,
        AUTO_PICK_UP,
        AUTO_PROPAGATE,
        WORK_TOO_BUSY,
        MONEY_ENTER_MUCH,
    }
}
