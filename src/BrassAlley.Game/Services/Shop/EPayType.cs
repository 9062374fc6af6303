namespace BrassAlley.Game.Services;

/// <summary>What a pack holds, and so the diamond shop's sections.</summary>
public enum EPayType
{
    Gold,
    Cannabis,
    Gift,
}
