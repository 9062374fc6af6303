using System.Runtime.InteropServices;

namespace BrassAlley.Game.Core;

/// <summary>Weighted draws without replacement: like a deck of cards, which is shuffled anew once it is used up.</summary>
public sealed class RandomPool
{
    private readonly object[] deck;
    private readonly List<object> left = [];

    /// <param name="poolSize">Each value gets its probability's share of this many places.</param>
    public RandomPool(float[]? probabilities, object[]? values, int poolSize, int initShuffleTimes = 1)
    {
        if (probabilities is null or [] || values?.Length != probabilities.Length)
        {
            throw new ArgumentException("*** RandomPool.Exception :: 指定形参无效 !");
        }

        deck = [.. values.SelectMany((value, i) => Enumerable.Repeat(value, (int)MathF.Round(probabilities[i] * poolSize)))];
        ReloadRandomPool(initShuffleTimes);
    }

    /// <summary>The number of entries that are still to be drawn.</summary>
    public int GetRandomPoolLength => left.Count;

    /// <summary>An integer from <paramref name="min"/> up to <paramref name="max"/> other than <paramref name="ck"/>.</summary>
    public static int randomDif(int ck, int min, int max)
    {
        if (ck < min || ck >= max)
        {
            return Dice.Range(min, max);
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(max, min + 2);
        var draw = Dice.Range(min, max - 1);
        return draw < ck ? draw : draw + 1;
    }

    /// <summary>A random index, each as likely as its weight says.</summary>
    public static int FastRandomWithProbabilities(float[] probabilities)
    {
        var draw = Dice.Range(0f, probabilities.Sum());
        var index = 0;
        while (index < probabilities.Length - 1 && draw >= probabilities[index])
        {
            draw -= probabilities[index++];
        }

        return index;
    }

    public void ReloadRandomPool(int times = 1)
    {
        left.Clear();
        left.AddRange(deck);
        ShuffleRandomPool(times);
    }

    public void ShuffleRandomPool(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Runtime.Current.Random.Shuffle(CollectionsMarshal.AsSpan(left));
        }
    }

    /// <summary>Draws the entry at an index, which wraps round.</summary>
    public object PopValueFromRandomPool(int index = 0, int shuffleTimes = 1)
    {
        if (left.Count == 0)
        {
            ReloadRandomPool(shuffleTimes);
        }

        index %= left.Count;
        var value = left[index];
        left.RemoveAt(index);
        return value;
    }

    public object? GetValueFromRandomPool(int index) => left.ElementAtOrDefault(index);

    public void SwapRandomPoolValue(int i1, int i2)
    {
        if (GetValueFromRandomPool(i1) is { } first && GetValueFromRandomPool(i2) is { } second)
        {
            (left[i1], left[i2]) = (second, first);
        }
    }
}
