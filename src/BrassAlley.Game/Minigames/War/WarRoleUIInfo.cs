namespace BrassAlley.Game.Minigames;

/// <summary>What a card of the pre-fight panel shows: an enemy kind, or a clerk in a slot.</summary>
public sealed class WarRoleUIInfo
{
    public string name = "";
    public int fightNum;

    /// <summary>How many of an enemy kind.</summary>
    public int roleNum;

    public bool isBoss;
    public Sprite? icon;
    public int id;

    /// <summary>A clerk's customer quality, for the card's background.</summary>
    public int quality;
}
