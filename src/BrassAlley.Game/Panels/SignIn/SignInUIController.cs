namespace BrassAlley.Game.Panels;

/// <summary>The seven-day sign-in and the daily bonus.</summary>
public sealed class SignInUIController : BaseController<SignInUIView, SignInUIModel>
{
    private const string NewDayTimer = "22";
    private const float NewDayCheckSeconds = 60;

    public SignInUIController()
        : base("SignInUI", SignInTemplate.Path) =>
        TimeManager.Instance.AddTimeEventLoop(NewDayTimer, TimerLoop.Endless, _ => Init(), NewDayCheckSeconds);

    /// <summary>Notices a new calendar day.</summary>
    public void Init()
    {
        Model.Init();
        Model.ShowBadge();
    }

    /// <summary>Opens the calendar unasked, if today's reward waits and the forced tutorial is over.</summary>
    public void OpenWindowForce()
    {
        if (Player.Instance.guideFinish && Model.type == ESignInGetType.Single)
        {
            OpenWindow();
        }
    }

    public SignInData GetSignInDataByIndex(int index) =>
        Model.isFirstWeekend ? Model.GetDataByIndexIsFirst(index) : Model.GetDataByIndexSecond(index);
}
