namespace BrassAlley.Game.Data;

/// <summary>What a special visitor gives while the player's reputation lies in a band.</summary>
public record struct ReputationData
{
    /// <summary>The band, both ends included.</summary>
    public IntRange reputation;

    public IntRange gold;
    public IntRange getReputation;
}
