namespace BrassAlley.Game.World;

/// <summary>Fades its node's graphic out, again and again.</summary>
public sealed class BreatheColorController : Component
{
    /// <summary>The seconds of one pulse.</summary>
    public float time = 1;

    protected override void Start() => Node.Require<Graphic>().FadeTo(0, time).Loop();
}
