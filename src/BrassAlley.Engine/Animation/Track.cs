/*
 * Works out a bone's change at a moment by easing between the keys on either side.
 */
namespace BrassAlley.Engine.Animation;

internal enum Channel
{
    Turn,
    Move,
    Swell,
}

internal sealed record Track(string Bone, Channel Channel, Keyframe[] Keys)
{
    /// <summary>
    /// Needs at least one key, in rising order of time; a lone key holds throughout.
    /// </summary>
    public Vector3 At(float moment)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            if (moment < Keys[i].At)
            {
                var (from, to) = (Keys[i - 1], Keys[i]);
                return Vector3.Lerp(from.Value, to.Value, to.Ease.At((moment - from.At) / (to.At - from.At)));
            }
        }

        return Keys[^1].Value;
    }
}
