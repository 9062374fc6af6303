namespace BrassAlley.Game.Core;

/// <summary>Well-known timer names. They are saved as text, so their spelling must stay.</summary>
public enum ETimeAction
{
    Test = 0,

    /// <summary>Flyer recovery.</summary>
    ShopPublicityUIReoverTime = 1,

    /// <summary>The venue contest.</summary>
    HotelSelection = 2,

    /// <summary>Debt cool-down.</summary>
    RebtCD = 3,

    /// <summary>The wish draw.</summary>
    RewardCountDown = 4,

    /// <summary>The daily reset.</summary>
    TimeJudge = 5,
    AdvDynamicBtnCtrl = 6,
    AdvertiseAutoPickUp = 7,
    AdvHalfWorkDoubleReward = 8,
    AdvBusyWork = 9,
    AdvMoneyEnter = 10,
    AdvGoldAndJade = 11,
    AdvMoneyLucky = 12,
    AdvManyPeople = 13,
    AdvBtnDayEarnGold = 14,
    AdvBtnHalfWorkDoubleReward = 15,
    AdvBtnBusyWork = 16,
    AdvBtnMoneyEnter = 17,
    AdvBtnGoldAndJade = 18,
    AdvBtnMoneyLucky = 19,
    AdvBtnManyPeople = 20,

    /// <summary>The income chart.</summary>
    RevenueName = 21,
    SubscribeTick = 22,

    /// <summary>The flower bed.</summary>
    ParterreName = 23,

    /// <summary>The nursery.</summary>
    HotSpringName = 24,

    /// <summary>The first of the four dispatch slots.</summary>
    Dispatchername_1 = 25,
    Dispatchername_2 = 26,
    Dispatchername_3 = 27,
    Dispatchername_4 = 28,
    Statue = 29,
    StatueTips = 30,
    Garden = 31,

    /// <summary>The dispatch badge.</summary>
    DispathTips = 32,
    AdVideo = 33,
}
