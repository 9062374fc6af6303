namespace BrassAlley.Game.Panels;

/// <summary>A count that never falls below zero.</summary>
public sealed class ModelDataInt(int initial)
{
    private int value = Math.Max(0, initial);

    public int Get() => value;

    /// <summary>Replaces the count, unless the new one is negative.</summary>
    public void Set(int count) => value = count < 0 ? value : count;

    public void Add(int n) => value += Math.Max(0, n);

    public void Cost(int n) => value = Math.Max(0, value - Math.Abs(n));

    public bool IsEnough(int n) => value >= Math.Abs(n);
}
