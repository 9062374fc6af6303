namespace BrassAlley.Game.World;

/// <summary>The names of what lies on the floor: of each effect, of its nodes, and of its list in the world's registry.</summary>
public static class DropKinds
{
    public const string Gold = "Gold";
    public const string Reputation = "Reputation";
    public const string FeverItem = "FeverItem";
    public const string Rubbish = "Rubbish";

    /// <summary>The sum that floats up from a collection.</summary>
    public const string Number = "num";
}
