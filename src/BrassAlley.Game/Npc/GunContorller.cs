namespace BrassAlley.Game.Npc;

// Pending: the guns, the money guns and the broom, and the relay of animation events.
public sealed class GunContorller : Component, IAnimationListener
{
    public Node? gunParent;
    public Node? headParent;
    public Node? L_hand;
    public Node? R_hand;

    public void AnimationEvent(string name, string? argument)
    {
    }

    protected override void Wake()
    {
        L_hand = Node.Find(Bones.LeftHandPath);
        gunParent = R_hand = Node.Find(Bones.RightHandPath);
        headParent = Node.Find(Bones.HeadPath);
    }
}
