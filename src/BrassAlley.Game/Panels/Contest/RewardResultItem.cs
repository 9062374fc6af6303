/*
 * Shows one reward as a card with a picture and an amount. Whoever clones it sets PropId and Num
 * before Start, which reads them once; later changes to them don't show.
 */
namespace BrassAlley.Game.Panels;

/// <summary>One of a contest's rewards.</summary>
public sealed class RewardResultItem : Component
{
    public const string Path = "Prefab/UI/HotelSelectionUI/RewardResultItem";

    /// <summary>
    /// One of the model's reward ids, so it may also mean gold or reputation.
    /// </summary>
    public int PropId;
    public int Num;
    public Image icon = null!;
    public Label NumTxT = null!;

    protected override void Start()
    {
        NumTxT.Text = MoneyUnit.MoneyToStr(Num);
        // The table separates a prop's icon path with '|', so "a|b" is looked up as "a/b". An
        // unknown id leaves the card without a picture.
        icon.Sprite = PropId switch
        {
            HotelSelectionModel.GoldReward => KitIcons.Gold,
            HotelSelectionModel.ReputationReward => KitIcons.Reputation,
            HotelSelectionModel.PropReward => Icons.Get(ConfigManager.Get<PropConfig>().GetInfoByID(PropId)?.IconPath.Replace('|', '/') ?? ""),
            _ => null,
        };
    }

    [Template(Path)]
    private static Node Template(RewardResultItem item) => Kit.Panel(BoxStyles.LitCard, 16, Kit.Column(4, Align.Center,
        item.icon = Kit.Picture(null, 130),
        item.NumTxT = Kit.CenteredLabel())).Sized(240);
}
