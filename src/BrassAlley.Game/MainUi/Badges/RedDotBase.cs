namespace BrassAlley.Game.MainUi;

/// <summary>Decides whether one kind of badge shows.</summary>
public abstract class RedDotBase
{
    public virtual bool ShowRedDot(object[]? args) => false;
}

/// <summary>A badge that shows while its flag is set.</summary>
public sealed class RedDotFlag(RedDotType type) : RedDotBase
{
    public override bool ShowRedDot(object[]? args) => MainRedDotManager.Instance.IsLit(type);
}
