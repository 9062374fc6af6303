namespace BrassAlley.Game.Data;

// The small records inside the player's save. Field names and their order are the saved keys.

/// <summary>Whether a badge is lit.</summary>
public sealed class RedDotData
{
    public RedDotType type;
    public bool IsShow;
}

/// <summary>An id with a number: a gun and its level, a gift and its stock.</summary>
public sealed class ToolsData
{
    public int id;
    public int num;
}

/// <summary>A prop or medal of the collection.</summary>
public sealed class PropItemData
{
    public const int NotObtained = 0;
    public const int Unseen = 1;
    public const int Seen = 2;

    public int Id;
    public int stage;
    public bool IsShow;
    public bool isGet;
}

/// <summary>A dispatch slot.</summary>
public sealed class MenuItemData
{
    public int Id;
    public bool IsGet;
    public int Num;
}

/// <summary>Whether something, such as a debt, has been collected.</summary>
public sealed class DynamicMuseumData
{
    public int id;
    public bool isGet;
}

/// <summary>A statue card.</summary>
public sealed class ThreeInt
{
    public int Id;
    public double num;
    public int stage;
    public Quality quality;
}

/// <summary>
/// A reward that is on screen, waiting for a button, while what it was given for is already saved. It is saved with it, so
/// that a crash cannot lose it, and struck off when it is paid.
/// </summary>
public sealed class OwedReward
{
    public ERewarType type;
    public int typeID;
    public double value;
}

/// <summary>A named time stamp.</summary>
public sealed class TimeCounter
{
    public string name = "";
    public long lastTime;
}

/// <summary>How often a usage event has happened.</summary>
public sealed class UmEventData
{
    public string eventId = "";
    public int num;
}

/// <summary>Fighting capacity; only carried along.</summary>
public sealed class FightIngcapacityData
{
    public int m_AllNum;
    public int m_ID;
}

/// <summary>The state of the seven-day sign-in.</summary>
public sealed class SignInLocalData
{
    public int haveToReceiveDay;
    public ESignInGetType type;
    public long signInTime;
    public bool isFirstWeekend = true;
    public int secondWeekendSecondIndex;
    public int secondWeekendFifthIndex;
    public int secondWeekendRandomBuff = 100;
    public bool isFirstOpen;
}

/// <summary>What is left of the boosts that choose guns and pick up drops.</summary>
public sealed class AutoADLocalData
{
    public int selectGunNum;
    public int seeAdForSelectGunNum;
    public int seeAdForAutoPickUpNum;
    public int autoPickUpRestSeconds;
}

/// <summary>The seconds left of the timed advert boosts.</summary>
public sealed class DynamicADLocalData
{
    public int adCarSeconds;
    public int income2Seconds;
}
