namespace BrassAlley.Game.Panels;

// Pending: the seven-day sign-in.
public sealed class SignInUIController() : BaseController("SignInUI", "Prefab/UI/SignInUI/SignInUI")
{
    public void Init()
    {
    }

    public void OpenWindowForce()
    {
    }
}
