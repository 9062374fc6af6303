namespace BrassAlley.Game.Npc;

/// <summary>Makes a tap on a bubble, such as the sign ("sigh"), a tap on its figure.</summary>
public sealed class SighController : Component
{
    public NpcView? npcView;

    protected override void Wake() => Node.GetInChildren<Button>()?.Clicked.Add(() => npcView.OrNull()?.Click());
}
