namespace BrassAlley.Game.Npc;

/// <summary>Fills the progress ring ("schedule") on its node, and then returns it to the pool.</summary>
public sealed class ScheduleController : Component
{
    public float endTime;

    private float time;

    protected override void Enable() => Node.Require<BubbleMeter>().Value = time = 0;

    protected override void Update()
    {
        time += Clock.Delta;
        Node.Require<BubbleMeter>().Value = time / endTime;
        if (time >= endTime)
        {
            PoolManager.Instance.Release(Node);
        }
    }
}
