namespace BrassAlley.Game.Data;

/// <summary>A special person: a customer whose clerk card shows no likeability.</summary>
public sealed class SpecialPeopel : IRow
{
    public int id;
    public EGetSpecialType type;

    int IRow.Key => id;
}
