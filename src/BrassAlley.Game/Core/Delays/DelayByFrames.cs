namespace BrassAlley.Game.Core;

/// <summary>Runs in the given update after it was added, the first at the earliest.</summary>
public class DelayByFrames(int frames, Action? action) : DelayActionBase(action)
{
    private int updates;

    public override void Init() => updates = 0;

    public override void Update()
    {
        if (++updates >= frames)
        {
            RunAndDie();
        }
    }
}
