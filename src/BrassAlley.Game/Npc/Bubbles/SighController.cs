namespace BrassAlley.Game.Npc;

/// <summary>Makes a tap on a bubble, such as the sign ("sigh"), a tap on its figure.</summary>
public sealed class SighController : Component
{
    public NpcView? npcView;

    protected override void Wake() => Node.GetInChildren<Button>()?.Clicked.Add(() => npcView.OrNull()?.Click());

    // A bubble waits in its pool between figures, and must not keep the last one, who may long have left, alive till then.
    protected override void Disable() => npcView = null;
}
