namespace BrassAlley.Game.MainUi;

/// <summary>Sits on the UI's root and builds the badge registry before any panel opens.</summary>
public sealed class UIRedDot : Component
{
    protected override void Wake() => RedDotManager.Instance.Initilize();
}
