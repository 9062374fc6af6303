namespace BrassAlley.Game.Npc;

/// <summary>The picture in a gun or facility bubble, and the tap that serves the customer.</summary>
public sealed class BehaviorClick : Component
{
    /// <summary>Whether the customer has been served.</summary>
    public bool isClick;

    /// <summary>Whether the gun is the final choice; only then are taps taken.</summary>
    public bool isChangeEnd;

    /// <summary>The customer whose bubble this is.</summary>
    public int id;

    internal Image picture = null!;

    private const float PressedScale = 2;
    private const float BounceSeconds = 0.15f;

    private Sprite? sprite;
    private Tween? bounce;

    public bool IsClick => isClick && isChangeEnd;

    /// <summary>Whether a sad face takes the gun's place.</summary>
    public bool LooksSad
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SetSprite(sprite);
            }
        }
    }

    public void SetSprite(Sprite? shown)
    {
        sprite = shown ?? sprite;
        picture.Sprite = LooksSad ? Icons.Get($"HeadLabel/{Expressions.Sad}") : sprite;
    }

    public void Click()
    {
        if (!isClick && isChangeEnd && bounce is not { IsPlaying: true })
        {
            bounce = this.ScaleTo(PressedScale, BounceSeconds).Then(TryToGoTestGun).Then(this.ScaleTo(BaseBehavior.UsualScale, BounceSeconds));
        }
    }

    /// <summary>Serves the customer if a stand is free, and otherwise says what is wrong.</summary>
    public void TryToGoTestGun()
    {
        if (isClick)
        {
            return;
        }

        if (MapManager.Instance.GoToShootingStand() != Efacility.None)
        {
            isClick = true;
            TaskUIModel.Instance.SendEvent(AchieveType.服务客人, 1);
            TaskUIModel.Instance.SendEvent(DailyTaskType.服务客人数量, 1);
            TaskUIModel.Instance.SendEvent(DailyTaskType.招待客人, id);
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_MergePlane);
        }
        else if (FitModel.instance.ShootStand())
        {
            UIManager.Instance.ShowTips(Localization.Get(LanguageConfigData.txt_shejitairenman));
            UIManager.Instance.OpenFit();
        }
        else
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_ShootFull"));
        }
    }

    protected override void Wake() => Node.GetInChildren<Button>()?.Clicked.Add(Click);

    protected override void Disable() => (isClick, isChangeEnd, LooksSad) = (false, false, false);
}
