namespace BrassAlley.Game.MainUi;

/// <summary>A chain's start that came while another step was on screen. It sleeps until woken, then starts the chain and goes.</summary>
public sealed class GuideClone : Component
{
    public const string Path = "Prefab/Common/Guide";

    public Action? startCall;

    /// <summary>A sleeping start under the UI root, for the tutorial to wake once its overlay has gone.</summary>
    public static GuideClone Wait(Action start)
    {
        var node = Node.Spawn(nameof(GuideClone), Global.Inst.mUIRoot);
        node.Active = false;
        var clone = node.Add(new GuideClone());
        clone.startCall = start;
        return clone;
    }

    protected override void Enable()
    {
        startCall?.Invoke();
        Node.Destroy();
    }
}
