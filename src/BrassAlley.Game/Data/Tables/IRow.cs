namespace BrassAlley.Game.Data;

/// <summary>A table row that is looked up by a number, whatever the row calls it.</summary>
public interface IRow
{
    int Key { get; }
}
