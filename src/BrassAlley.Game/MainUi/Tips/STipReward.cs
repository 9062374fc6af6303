namespace BrassAlley.Game.MainUi;

/// <summary>One entry of a reward popup.</summary>
/// <param name="typeID">The id of the item or customer; 0 for a currency.</param>
public readonly record struct STipReward(string? name, Sprite? sprite, int value, ERewarType type, int typeID = 0);
