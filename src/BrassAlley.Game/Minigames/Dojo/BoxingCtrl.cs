namespace BrassAlley.Game.Minigames;

/// <summary>The dojo's screen: its counters and buttons, over the dojo's room.</summary>
public sealed class BoxingCtrl() : BaseController<BoxingView, BoxingModel>("BoxingView", BoxingTemplate.Path)
{
    public override BoxingView? OpenWindow()
    {
        var view = OpenMiniGame();
        view?.init();
        return view;
    }
}

public sealed class BoxingModel : BaseModel
{
    /// <summary>The clerk figure standing at each training place.</summary>
    public readonly Dictionary<int, Node> fitnessRoom = [];

    /// <summary>The latest HUD, kept after it closes.</summary>
    public BoxingView? lastView;

    public static BoxingModel Instance => Global.Controller<BoxingCtrl>().Model;
}

/// <summary>Given to every clerk figure in the dojo; it knows the right hand, for the glove.</summary>
public sealed class FitnessController : Component
{
    public Node? rightHandTf;

    public void TriggerAnimationEvent(string name)
    {
    }

    protected override void Wake() => rightHandTf = Node.FindDeep(Bones.RightFinger) ?? Node.FindDeep(Bones.RightHand);
}
