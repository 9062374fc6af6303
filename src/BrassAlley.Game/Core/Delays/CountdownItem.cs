/*
 * Keeps the remaining time of one countdown; CountdownMgr calls Advance in each frame, then checks
 * End and invokes funEnd itself.
 */
namespace BrassAlley.Game.Core;

/// <summary>One countdown of the <see cref="CountdownMgr"/>.</summary>
internal sealed class CountdownItem(string name, float restTime, Action<float>? funUpdate, Action? funEnd, ECountdownType type)
{
    private const float StepSeconds = 1;

    private float clockTime;

    public string name { get; } = name;

    public float restTime { get; set; } = restTime;

    public Action? funEnd { get; } = funEnd;

    public bool End => restTime <= 0;

    public void Advance(float seconds)
    {
        if (type == ECountdownType.Seconds)
        {
            clockTime += seconds;
            // Until a full second has gathered, restTime stays unchanged and nothing is reported.
            if (clockTime < StepSeconds)
            {
                return;
            }

            (clockTime, seconds) = (0, StepSeconds);
        }

        restTime -= seconds;
        // Zero is still reported, but a step past it is not: 2.5 in whole seconds reports 1.5 and
        // 0.5, then ends at -0.5.
        if (restTime >= 0)
        {
            funUpdate?.Invoke(restTime);
        }
    }
}
