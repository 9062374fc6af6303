namespace BrassAlley.Game.MainUi;

// Pending: the tutorial's progress and highlight targets.
public sealed class GuideModel : BaseModel
{
    public readonly int clickPropaganda = 200;
    public readonly int clickDastrelAndAd = 400;
    public Cell rubbishV3int;
    public Cell fV3int;

    /// <summary>Whether the next advert is the tutorial's free one.</summary>
    public bool AdOut;

    public static GuideModel Instance => Global.Controller<GuideController>().Model;

    public void ResetTf(EGuideEvent guideEvent, Node target)
    {
    }
}
