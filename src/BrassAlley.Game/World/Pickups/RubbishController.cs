namespace BrassAlley.Game.World;

/// <summary>A pile of rubbish. It is a model and not a picture, so that figures walk over it.</summary>
public sealed class RubbishController(ModelView look) : Component
{
    private const float AppearSeconds = 0.3f;
    private const float SwellScale = 1.8f;
    private const float SwellSeconds = 0.15f;

    public ERubbish eRubbish = ERubbish.None;

    /// <summary>What clearing it pays.</summary>
    public int money;

    /// <summary>Whether it is already being cleared.</summary>
    public bool IsSwelling { get; private set; }

    public void InitData(ERubbish kind, int value)
    {
        (eRubbish, money) = (kind, value);
        RubbishArt.Show(look, kind);
        look.Scaled(0).ScaleTo(1, AppearSeconds, Ease.OutBack);
    }

    public void Swell(Action burst)
    {
        IsSwelling = true;
        this.ScaleTo(SwellScale, SwellSeconds).OnComplete(burst);
    }

    public void ResetData() => (eRubbish, money, IsSwelling) = (ERubbish.None, 0, false);
}
