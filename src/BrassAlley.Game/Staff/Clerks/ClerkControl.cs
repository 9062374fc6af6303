namespace BrassAlley.Game.Staff;

// Pending: hiring, levels and powers of the clerks.
public sealed class ClerkControl
{
    public bool isClrek(int id) => false;
}
