namespace BrassAlley.Game.Panels;

/// <summary>A closed window of income: its label and the gold picked up in it.</summary>
public readonly record struct GraphData(string time, int money);
