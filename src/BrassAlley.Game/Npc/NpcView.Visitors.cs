namespace BrassAlley.Game.Npc;

// Taps on a special visitor.
public sealed partial class NpcView
{
    public FunctionalNpcController? functionalController;

    /// <summary>The clerk who is driving this visitor away, or 0.</summary>
    public int clerkNpcId;

    public void FunctionalRole(bool isClerk)
    {
        if (functionalController is { isClick: true } visitor)
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_UnlockPlaneNumber);
            visitor.State.Tapped(visitor, isClerk ? Global.Controller<ShopClerkUIController>().GetClerkAddGroupPowerEffect(clerkNpcId) : null);
        }
    }
}
