namespace BrassAlley.Game.Core;

/// <summary>A panel's data and rules. It lives as long as the game, whether or not the view is open.</summary>
public abstract class BaseModel : IDisposable
{
    public BaseController mController { get; private set; } = null!;

    public virtual void SetController(BaseController controller)
    {
        mController = controller;
        DataInit();
    }

    /// <summary>Runs while the controller is being built: the place to read tables, subscribe and start timers.</summary>
    public virtual void DataInit()
    {
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
