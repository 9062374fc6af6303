namespace BrassAlley.Game.Minigames;

// Pending: the dojo ("DaoChang") area.
public sealed class DaoChangController : Component
{
    public Camera m_Camera = null!;

    public void SetCamera(bool isActive)
    {
    }
}
