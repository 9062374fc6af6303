/*
 * Collects text shared across the game: Chinese captions and units, layer names, view class names
 * and resource paths. Captions such as REST_TIME_COLON and units such as SECOND are fragments, to
 * be joined around a number. The nested classes group names by use, and their values must match
 * the resources and classes they refer to, since the compiler checks none of them.
 */
namespace BrassAlley.Game.Core;

public static class ConstStr
{
    public const string NULL_STR = "null";
    public const string MODEL = "model";
    public const string REST_NUM_COLON = "剩余次数：";
    public const string REST_TIME_COLON = "剩余时间：";
    public const string PLUS = "+";
    public const string COUNT = "次";
    public const string SECOND = "秒";
    public const string MINUTE = "分钟";
    public const string MINUTE_STOP_POINT = "分钟。";
    public const string LEVEL = "级";
    public const string STAR = "*";
    public const string LAYER_MASK_UI = "UI";
    public const string LAYER_MASK_BATTLE_UI = "BattleUI";

    public static class CLASS_NAME
    {
        public const string ADV_AUTO_VIEW = "AutoBuyFoodView";
        /// <summary>
        /// Both advert views resolve to the class name "AutoBuyFoodView", while their prefabs in
        /// UI_PATH stay separate.
        /// </summary>
        public const string ADV_DYNAMIC_REWARD_VIEW = ADV_AUTO_VIEW;
        public const string BATTLE_VIEW = "BattleView";
    }

    public static class UI_PATH
    {
        public const string ADV_AUTO_UI = "Prefab/UI/AdvertiseUI/AutoBuyFoodUI";
        public const string ADV_DYNAMIC_UI = "Prefab/UI/AdvertiseUI/DynamicRewardUI";
        public const string BATTLE_UI = "Prefab/UI/BattleUI/BattleUI";
    }

    /// <summary>The dojo's resources.</summary>
    public static class BOXING_PATH
    {
        public const string TASKPRIZE = Folder + "Prize";
        public const string DAILYTASK = Folder + "DailyTask";
        public const string DAILYTASKUI = Folder + "DailyTaskUI";
        public const string DAILYTASKFINISH = Folder + "DailyTaskFinish";
        public const string DAILYTASKFINISHUI = Folder + "DailyTaskFinishUI";
        public const string MAINTASK = Folder + "MainTask";
        public const string MAINTASKUI = Folder + "MainTaskUI";
        public const string MAINTASKFINISH = Folder + "MainTaskFinish";
        public const string MAINTASKFINISHUI = Folder + "MainTaskFinishUI";
        public const string DCHINT = Folder + "DCHint";
        public const string SPRITEPATH = "Textures/UI/DaoChangUI/Icon";

        /// <summary>
        /// Constants are joined at compile time, so the entries above may use this before its
        /// declaration: TASKPRIZE becomes "Prefab/UI/BoxingUI/Prize".
        /// </summary>
        private const string Folder = "Prefab/UI/BoxingUI/";
    }
}
