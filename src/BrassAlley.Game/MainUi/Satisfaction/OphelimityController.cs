namespace BrassAlley.Game.MainUi;

/// <summary>
/// The customers' satisfaction ("ophelimity"), which scales their gold, and the fever that speeds the venue up. The values
/// live in <see cref="Global.OphelimityController"/>; the registered controller only opens the window that explains them.
/// </summary>
public sealed class OphelimityController() : BaseController<OphelimityUI>(nameof(OphelimityUI), OphelimityUI.TemplatePath)
{
    public const int Lowest = 50;
    public const int Highest = 150;
    public const int AngryBelow = 80;
    public const int HappyFrom = 120;
    public const int FullFever = 100;
    public const string Angry = "angry";
    public const string Normal = "normal";
    public const string Happy = "happy";

    private const int Usual = 100;
    private const int FeverPerItem = 3;
    private const string FeverLoop = "playFever";

    private Node? feverEffect;

    /// <summary>The percentage of their bill that customers pay. It is not saved.</summary>
    public int ophelimity { get; private set; } = Usual;

    /// <summary>As <see cref="ophelimity"/>; setting it keeps it within bounds and refreshes the meter.</summary>
    public int Ophelimity
    {
        get => ophelimity;
        set
        {
            ophelimity = Math.Clamp(value, Lowest, Highest);
            ChangeView();
        }
    }

    private static Player Player => Player.Instance;

    /// <summary>Starts counting moods, and resumes a fever that quitting interrupted.</summary>
    public void Init()
    {
        Global.Events.AddEvent(EGameEvent.Angry, SubOphelimity);
        Global.Events.AddEvent(EGameEvent.Happy, AddOphelimity);
        if (Player.isPlayfever)
        {
            PlayFullFeverAni();
        }

        Ophelimity = Usual;
    }

    public void SubOphelimity(params object[] args) => Ophelimity--;

    public void AddOphelimity(params object[] args) => Ophelimity++;

    /// <summary>Counts one collected fever item.</summary>
    public void AddFeverProgress()
    {
        if (!Player.isPlayfever)
        {
            Player.feverprogress += FeverPerItem;
        }

        ChangeView();
        if (Player.feverprogress >= FullFever)
        {
            PlayFullFeverAni();
        }
    }

    /// <summary>Starts the fever, or refreshes one that runs.</summary>
    public void PlayFullFeverAni()
    {
        if (!Player.isPlayfever)
        {
            UIManager.Instance.ShowDynamicFullTips();
        }

        Player.isPlayfever = true;
        OpenFeverEffect();
        ChangeView();
        if (UIManager.Instance.IsRunScene(EScene.Main))
        {
            RestartMusic();
        }

        TimeManager.Instance.AddTimeEventLoop(FeverLoop, -1, Drain);
    }

    public void OpenFeverEffect()
    {
        if (feverEffect is null && WorldController.Instance is { } world)
        {
            feverEffect = EffectManager.Instance.GetEffect(FeverGlow.EffectName, world.effect)?.At(0, 0);
        }

        feverEffect?.Active = true;
    }

    public void CloseFeverEffect() => feverEffect?.Active = false;

    public void ChangeView() => MainUI.instance?.SetOphelimityViewChange(
        ophelimity switch { < AngryBelow => Angry, >= HappyFrom => Happy, _ => Normal }, Player.feverprogress, Player.isPlayfever);

    private static void RestartMusic()
    {
        AudioManager.Instance.StopAllBGM();
        AudioManager.Instance.PlayBGM(AudioManager.VenueMusic);
    }

    private void Drain(params object[] args)
    {
        if (--Player.feverprogress <= 0)
        {
            TimeManager.Instance.RemoveLoopTime(FeverLoop);
            CloseFeverEffect();
            Player.isPlayfever = false;
            RestartMusic();
        }

        ChangeView();
    }
}
