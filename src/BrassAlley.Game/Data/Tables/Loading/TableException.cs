namespace BrassAlley.Game.Data;

/// <summary>A fault in a table file. Lines and columns count from 1; a CSV column is a cell, as in a spreadsheet.</summary>
public sealed class TableException(string file, long line, long column, string problem, Exception? cause = null)
    : Exception($"{file}, line {line}, column {column}: {problem}", cause);
