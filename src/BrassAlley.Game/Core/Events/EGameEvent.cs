namespace BrassAlley.Game.Core;

/// <summary>The events of the global bus. Their names are the keys.</summary>
public enum EGameEvent
{
    /// <summary>Create a customer; carries the customer id.</summary>
    CreatRole = 0,
    UpdateBehaviorState = 1,
    FacilityPeopleFullState = 2,
    FacilityPeopleEmptyState = 3,
    AddReputation = 4,
    UpdateMoney = 5,
    AddMoney = 6,

    /// <summary>The second currency changed; carries the new amount.</summary>
    UpdateCannabis = 7,
    UnlockFood = 8,
    UpgradeFood = 9,
    UnlockBookcase = 10,
    UnlockFurniture = 11,
    BuyFurniture = 12,
    NewSubscribe = 13,
    FinishSubscribe = 14,
    ConfirmSubscribe = 15,
    NewSchedule = 16,
    FinishSchedule = 17,
    ViewAD = 18,
    CheckIn = 19,
    Promotion = 20,
    UnlockCustomer = 21,
    Achieve = 22,
    DailyTask = 23,
    StatueComplete = 24,
    SignInTodayFinish = 25,

    /// <summary>Full likeability unlocked a clerk.</summary>
    LikeMaxUnLockClrek = 26,
    ClerkInTheStage = 27,

    /// <summary>A clerk left the stage; carries the clerk id and effect type.</summary>
    ClerkOutTheStag = 28,
    ClerkIsWork = 29,

    /// <summary>A clerk began to rest; carries the clerk id and effect type.</summary>
    CLerkIsRest = 30,
    ShopLevelUpgrade = 31,

    /// <summary>The venue contest changed.</summary>
    HotelSelection = 32,

    /// <summary>Sends a special visitor away; carries its id.</summary>
    FunctionalNpcLeave = 33,

    /// <summary>Restarts the countdown to the bonus visitor.</summary>
    FunctionalCreat = 34,

    /// <summary>A clerk's uses changed. Only ever the start of a key, followed by the effect type's name.</summary>
    ClerkePowerCountChange = 35,

    /// <summary>Not an event: text keys are checked against the names above this one.</summary>
    Count = 36,
    CloseSubScribeFinishedAlert = 37,
    Angry = 38,
    Happy = 39,
    FinishGuide = 40,
    OnClickFlyer = 41,

    /// <summary>A customer was served at the showcase.</summary>
    ServeP = 42,

    /// <summary>A garden badge changed; carries its number and whether it shows.</summary>
    GardernTip = 43,
    OpenGarden = 44,
    GuideFlyer = 45,
    GuideSelection = 46,
    GuideAd = 47,
    GuideCustomer = 48,
    GuideGun = 49,

    /// <summary>The tutorial goes on after a customer was unlocked.</summary>
    GuideUnLickCustomer = 50,
    FixShoot = 51,
    DojoUnLock = 52,
}
