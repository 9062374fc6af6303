namespace BrassAlley.Game.Core;

/// <summary>Refreshes itself when it is shown and, for as long as it is, at each switch of the language.</summary>
public abstract class LocalizedComponent : Component
{
    /// <summary>Whether to localise at all.</summary>
    public bool IsOpenLocalize { get; set; } = true;

    public void OnLocalize()
    {
        if (IsOpenLocalize)
        {
            Localize();
        }
    }

    protected abstract void Localize();

    protected override void Enable()
    {
        OnLocalize();
        LocalizationManager.OnLocalize.Add(OnLocalize);
    }

    protected override void Disable() => LocalizationManager.OnLocalize.Remove(OnLocalize);
}
