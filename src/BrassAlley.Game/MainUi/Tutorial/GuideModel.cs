namespace BrassAlley.Game.MainUi;

// Pending: the tutorial's progress and highlight targets.
public sealed class GuideModel : BaseModel
{
    public readonly int clickEvent = 101;
    public readonly int clickPropaganda = 200;
    public readonly int clickInfluenceStart = 300;
    public readonly int clickDastrelAndAd = 400;
    public readonly int clickCustomer = 500;
    public readonly int clickGun = 600;

    /// <summary>The controls that the tutorial points at ("targets").</summary>
    public Node? tager, tager2, tager3;

    public Cell rubbishV3int;
    public Cell fV3int;

    /// <summary>Whether the next advert is the tutorial's free one.</summary>
    public bool AdOut;

    public static GuideModel Instance => Global.Controller<GuideController>().Model;

    public int curGuideId { get => Player.Instance.guideId; set => Player.Instance.guideId = value; }

    public void ResetTf(EGuideEvent guideEvent, Node target)
    {
    }

    // Pending: forgetting a highlight target when its panel closes.
    public void RemoveTf(EGuideEvent guideEvent)
    {
    }

    /// <summary>Leaves the player's record as the tutorial, its optional chains and the main-task guidance would.</summary>
    public void MarkAllDone()
    {
        const int stepAfterForcedPart = 14;
        int[] chains = [clickEvent + 1, clickPropaganda, clickInfluenceStart, clickDastrelAndAd, clickCustomer, clickGun, 700, 800, 1100];
        var player = Player.Instance;
        player.guideFinish = player.isGun = true;
        player.guideId = Math.Max(player.guideId, stepAfterForcedPart);
        player.newGuideStep = MainUIModel.GuidanceOver;
        player.nonMandatorys = [.. player.nonMandatorys.Union(chains)];
    }
}
