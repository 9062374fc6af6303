namespace BrassAlley.Game.Services;

public sealed class ADVideoModel : BaseModel
{
    /// <summary>Whether it was the test advert that muted the game.</summary>
    private bool isAudioPlaying;

    public AdvertRequest Request { get; set; } = new(null, null, null, isOpenADUI: true);

    /// <summary>When the test advert was last credited.</summary>
    public DateTime lasttime { get; private set; }

    /// <summary>Credits the test advert.</summary>
    public void ADSet()
    {
        var isTutorialOver = Player.Instance.guideFinish;
        if (isTutorialOver && Request.MayUseTicket)
        {
            Global.Controller<WindowADUIController>().OpenWindow(Request);
        }
        else if (!isTutorialOver || !GameManager.Instance.isUseSDK)
        {
            TaskUIModel.Instance.SendEvent(DailyTaskType.观看广告, 1);
            lasttime = Clock.Now;
            Request.onAdLoadedSucess?.Invoke(isTutorialOver);
            GameManager.Instance.SaveAllData();
        }
    }

    public void PauseAudio()
    {
        isAudioPlaying = !AudioManager.Instance.Mute;
        AudioManager.Instance.Mute = true;
    }

    /// <summary>Resumes the sound, unless the player had it off.</summary>
    public void RusumeAudio() => AudioManager.Instance.Mute &= !isAudioPlaying;
}
