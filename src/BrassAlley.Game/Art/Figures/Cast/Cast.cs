namespace BrassAlley.Game.Art;

/// <summary>Everyone's look, by the name of their model. A customer's model is named by its id.</summary>
public static class Cast
{
    public const string Seller = "seller";
    public const string Waiter = "waiter";
    public const string Godfather = "godfather";
    public const string Instructor = "instructor";

    public static IReadOnlyDictionary<string, Look> Looks { get; } =
        new[]
        {
            Townsfolk.Looks, Professionals.Looks, Eccentrics.Looks, Legends.Looks, Callers.Looks, Household.Looks, Gangs.Looks,
        }
            .SelectMany(group => group).ToDictionary();
}
