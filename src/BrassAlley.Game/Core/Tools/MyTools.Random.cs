namespace BrassAlley.Game.Core;

public static partial class MyTools
{
    // The dojo draws four daily tasks and needs four ids even from a table that is too short.
    private const int FallbackDraws = 4;

    public static float getRandom(float min, float max) => Dice.Range(min, max);

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int getRandom(int min, int max) => Dice.Range(min, max);

    /// <summary>A speed, varied by up to a share of itself about a middle that the shooting fight sets.</summary>
    public static float getRandomValue(float speed, float randomRate) =>
        randomRate > 0 ? (1 - Dice.Range(0, randomRate) + (BattleMgr.Ins?.mRandomRate ?? 0) / 2) * speed : speed;

    /// <summary>A point in the box from zero to <paramref name="source"/>; <paramref name="half"/> centres it on zero.</summary>
    public static Vector3 getRanVector3(Vector3 source, bool half = false) =>
        source * new Vector3(Dice.Value, Dice.Value, Dice.Value) - (half ? source / 2 : Vector3.Zero);

    /// <summary>Distinct integers from <paramref name="min"/> up to but excluding <paramref name="max"/>, as drawn.</summary>
    public static List<int> getRandoms(int min, int max, int num)
    {
        if (max - min < num)
        {
            Log.Error("随机数不够");
            return [.. Enumerable.Repeat(min, FallbackDraws)];
        }

        return [.. Enumerable.InfiniteSequence(0, 0).Select(_ => Dice.Range(min, max)).Distinct().Take(num)];
    }
}
