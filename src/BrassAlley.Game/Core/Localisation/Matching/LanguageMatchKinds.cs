namespace BrassAlley.Game.Core;

/// <summary>Whether a <see cref="LanguageMatch"/> fills a label or an image.</summary>
public enum LANGUAGE_MATCH_TYPE
{
    TXT = 0,
    IMG = 1,
}

/// <summary>How the content id of a dynamic <see cref="LanguageMatch"/> follows from the name that it is given.</summary>
public enum DYNAIC_LANGUAGE_TYPE
{
    NONE = 0,
    PROPERTY_SLOT = 1,
    STAGE_END_AD = 2,
    STAGE_END = 3,
    MESSAGE_BOX = 4,
    TASK_ITEM = 5,
    BUFF_ITEM = 6,
    DAILY_ITEM = 7,
    OTHER = 8,
}

/// <summary>Where a text that is not translated goes in relation to one that is.</summary>
public enum TXT_POS_TYPE
{
    NONE = 0,
    LEFT = 1,
    MIDDLE = 2,
    RIGHT = 3,
}
