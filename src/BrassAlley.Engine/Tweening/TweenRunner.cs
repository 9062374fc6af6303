/*
 * Steps the running tweens by scaled game or real time and drops finished ones. KillAllOf leaves
 * the list's length alone; removal waits until the end of Advance, so indexes stay valid
 * throughout a pass.
 */
namespace BrassAlley.Engine.Tweening;

public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public int Capacity
    {
        get => tweens.Capacity;
        set => tweens.EnsureCapacity(value);
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void KillAllOf(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner?.Node == node)
            {
                tween.Kill();
            }
        }
    }

    internal void Advance(Clocks clocks)
    {
        // The count is read once, so a tween that is added during the pass lands beyond it and
        // waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.Owner is { IsDestroyed: true })
                {
                    tween.Kill();
                }

                if (tween.TimeScale > 0)
                {
                    tween.Advance((tween.UsesRealTime ? clocks.RealDelta : clocks.Delta) * tween.TimeScale);
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
