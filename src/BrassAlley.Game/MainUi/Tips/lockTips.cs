namespace BrassAlley.Game.MainUi;

// Pending: the notice that a feature is locked.
public sealed class lockTips : Component
{
    public const string TemplatePath = "Prefab/UI/UnlockTips";

    public void Show(string text, lockType type)
    {
    }
}
