namespace BrassAlley.Game.Data;

/// <summary>Something that a customer offers on liking the venue enough.</summary>
public sealed class LikeabilityTrigger
{
    public int id;

    /// <summary>The likeability, in percent, at which it is offered.</summary>
    public int value;

    public bool IsSet => id != 0 && value != 0;
}
