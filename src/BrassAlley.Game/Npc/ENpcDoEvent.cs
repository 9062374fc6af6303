namespace BrassAlley.Game.Npc;

/// <summary>What a customer is doing. An activity has the number of the <see cref="Efacility"/> that it takes up.</summary>
public enum ENpcDoEvent
{
    None = 0,

    /// <summary>Shooting at the first of the six stands.</summary>
    射击1 = 1,
    射击2 = 6,
    射击3 = 11,
    射击4 = 16,
    射击5 = 21,
    射击6 = 26,

    /// <summary>Counter.</summary>
    柜台 = 31,

    /// <summary>Gun showcase.</summary>
    枪械展柜 = 36,

    /// <summary>Cash box; nobody visits it.</summary>
    小费柜 = 41,

    /// <summary>Bookshelf.</summary>
    书架 = 66,

    /// <summary>Lockers.</summary>
    储物柜 = 76,

    /// <summary>Entertainment stage.</summary>
    娱乐台 = 86,

    /// <summary>Display shelf.</summary>
    展示架 = 91,

    /// <summary>Drinks cabinet.</summary>
    饮料柜 = 96,

    /// <summary>Dining table.</summary>
    餐桌 = 106,

    /// <summary>Wine rack.</summary>
    酒架 = 111,

    /// <summary>Publicity cabinet; nobody visits it.</summary>
    宣传柜 = 116,

    /// <summary>Sofa.</summary>
    沙发 = 121,

    /// <summary>Hanging out until the showcase has a free spot.</summary>
    闲逛 = 1000,

    /// <summary>Leaving.</summary>
    离开 = 1001,

    /// <summary>Coming in at the door.</summary>
    进店 = 1002,

    /// <summary>Walking about and complaining.</summary>
    吐槽 = 1003,
}
