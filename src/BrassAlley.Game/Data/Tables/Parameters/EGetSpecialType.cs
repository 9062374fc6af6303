namespace BrassAlley.Game.Data;

/// <summary>Why a customer is listed as special.</summary>
public enum EGetSpecialType
{
    /// <summary>Likeability and description are hidden.</summary>
    不显示好感度和描述 = 1,

    /// <summary>Won by signing in.</summary>
    签到 = 2,

    /// <summary>Won at the wheel.</summary>
    许愿池 = 3,

    /// <summary>Available for a limited time.</summary>
    限时获得 = 4,

    /// <summary>Part of a limited event.</summary>
    限时活动 = 5,
}
