namespace BrassAlley.Game.Data;

/// <summary>How the kinds of achievement differ in what they count.</summary>
public static class AchieveKinds
{
    /// <summary>The kinds that count the levels of one family of furniture.</summary>
    public static readonly IReadOnlyDictionary<Efacility, AchieveType> OfFamily = new Dictionary<Efacility, AchieveType>
    {
        [Efacility.shejitai1] = AchieveType.射击台1升级,
        [Efacility.shejitai2] = AchieveType.射击台2升级,
        [Efacility.shejitai4] = AchieveType.射击台4升级,
        [Efacility.zhangui] = AchieveType.枪械展柜升级,
        [Efacility.xiaofeigui] = AchieveType.小费柜升级,
        [Efacility.gudingba] = AchieveType.固定靶升级,
        [Efacility.guashi] = AchieveType.挂饰升级,
        [Efacility.yidongba] = AchieveType.移动靶升级,
        [Efacility.yuletai] = AchieveType.扭蛋机升级,
        [Efacility.yinliaogui] = AchieveType.饮料柜升级,
        [Efacility.ditan] = AchieveType.地毯升级,
        [Efacility.canzhuo] = AchieveType.餐桌升级,
        [Efacility.xuanchuangui] = AchieveType.展示柜升级,
    };

    extension(AchieveType kind)
    {
        /// <summary>Whether its stages ask for one particular customer, decoration or gun, rather than for a count.</summary>
        public bool IsOwnedKind => kind is AchieveType.解锁人物 or AchieveType.解锁家具 or AchieveType.解锁枪械;

        /// <summary>Whether the first level is counted twice: both the build shop and the map report a new stand.</summary>
        public bool CountsFirstLevelTwice => kind is AchieveType.射击台1升级 or AchieveType.射击台2升级 or AchieveType.射击台4升级;

        /// <summary>The family whose levels it counts, if it is such a kind.</summary>
        public Efacility? Family
        {
            get
            {
                // A loop, not a query: a query over this map is compiled on its first use, in the frame that opens the tasks.
                foreach (var (family, counted) in OfFamily)
                {
                    if (counted == kind)
                    {
                        return family;
                    }
                }

                return null;
            }
        }
    }
}
