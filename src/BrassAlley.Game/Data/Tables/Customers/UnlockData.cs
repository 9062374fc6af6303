namespace BrassAlley.Game.Data;

/// <summary>One more condition for a customer to come.</summary>
public sealed class UnlockData
{
    public LockType id;
    public int value;
}
