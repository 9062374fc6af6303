namespace BrassAlley.Game.Data;

/// <summary>The venue's facilities. A value is also the id of the facility's first decoration, and of its family.</summary>
public enum Efacility
{
    None = 0,

    /// <summary>The first of the six shooting stands.</summary>
    shejitai1 = 1,

    shejitai2 = 6,
    shejitai3 = 11,
    shejitai4 = 16,
    shejitai5 = 21,
    shejitai6 = 26,

    /// <summary>Counter.</summary>
    guitai = 31,

    /// <summary>Gun showcase.</summary>
    zhangui = 36,

    /// <summary>Cash box.</summary>
    xiaofeigui = 41,

    /// <summary>Fixed targets.</summary>
    gudingba = 46,

    /// <summary>Potted plant.</summary>
    penzai = 51,

    /// <summary>Welcome lamp.</summary>
    yingbindeng = 56,

    /// <summary>Wall ornament.</summary>
    guashi = 61,

    /// <summary>Bookshelf.</summary>
    shujia = 66,

    /// <summary>Moving target.</summary>
    yidongba = 71,

    /// <summary>Lockers.</summary>
    chuwugui = 76,

    /// <summary>Air conditioner.</summary>
    kongtiao = 81,

    /// <summary>Entertainment stage.</summary>
    yuletai = 86,

    /// <summary>Display shelf.</summary>
    zhanshijia = 91,

    /// <summary>Drinks cabinet.</summary>
    yinliaogui = 96,

    /// <summary>Carpet.</summary>
    ditan = 101,

    /// <summary>Dining table.</summary>
    canzhuo = 106,

    /// <summary>Wine rack.</summary>
    jiujia = 111,

    /// <summary>Publicity cabinet.</summary>
    xuanchuangui = 116,

    /// <summary>Sofa.</summary>
    shafa = 121,

    /// <summary>The garden's statue.</summary>
    diaoxiang = 126,

    /// <summary>The garden's parking places.</summary>
    tingchewei = 131,

    /// <summary>The garden's nursery.</summary>
    miaopu1 = 136,

    /// <summary>Dojo entrance.</summary>
    daoChang = 141,

    /// <summary>The point where visitors leave.</summary>
    离开 = 1001,

    /// <summary>The door.</summary>
    门口 = 1002,
}
