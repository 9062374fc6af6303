namespace BrassAlley.Game.Services;

/// <summary>The automatic boosts.</summary>
public enum EAutoAdType
{
    AUTO_Select_Gun,
    AUTO_PICK_UP,
}
