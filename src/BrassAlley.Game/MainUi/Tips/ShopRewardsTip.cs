namespace BrassAlley.Game.MainUi;

/// <summary>A list of rewards. It only shows them, unless it is told to pay them when it closes.</summary>
public sealed class ShopRewardsTip : BaseTipUI
{
    private const int CellsInRow = 3;
    private const int FlyingCoins = 7;
    private const int FlyingDiamonds = 3;

    private readonly List<(STipReward Reward, Node Cell, OwedReward? Owed)> cells = [];
    private Node traRewardParent = null!;
    private bool isClerkGet;

    /// <param name="isClerkGet">Whether the tip pays the rewards. They are owed, and saved as such, until it does.</param>
    public void ShowTip(STipReward[] rewards, bool isClerkGet) =>
        Show(rewards, isClerkGet ? [.. rewards.Select(reward => Player.Instance.Owe(reward.type, reward.value, reward.typeID))] : null);

    /// <summary>Shows rewards that were owed when they were won, and pays those notes when it closes.</summary>
    public void ShowOwed(STipReward[] rewards, OwedReward[] owed) => Show(rewards, owed);

    private void Show(STipReward[] rewards, OwedReward[]? owed)
    {
        isClerkGet = owed is not null;
        cells.AddRange(rewards.Select((reward, at) => (reward, Cell(reward), owed?[at])));
        traRewardParent.With(cells.Select(entry => entry.Cell).Chunk(CellsInRow).Select(Kit.CenteredRow));
        ShowTip(closeSeconds: 1);
    }

    protected override void FunClose()
    {
        if (isClerkGet)
        {
            isClerkGet = false;
            cells.ForEach(entry => Pay(entry.Reward, entry.Owed, entry.Cell.Rect.WorldCenter));
        }
    }

    // A quit that has paid the reward already leaves nothing to fly.
    private static void Pay(STipReward reward, OwedReward? owed, Vector3 from)
    {
        if (!Player.Instance.Pay(owed))
        {
            return;
        }

        var (icon, count) = reward.type switch
        {
            ERewarType.gold => (itemType.gold, FlyingCoins),
            ERewarType.pop => (itemType.popularity, FlyingCoins),
            ERewarType.diamond => (itemType.diamond, FlyingDiamonds),
            _ => (default(itemType?), 0),
        };
        if (icon is { } flying)
        {
            EffectManager.Instance.GetFlutterEffect(from, count, flying);
        }
    }

    private static Node Cell(STipReward reward)
    {
        var amount = Kit.CenteredLabel(MoneyUnit.MoneyToStr(reward.value), TextStyles.OnColor with { Size = 48 }).Named("amount");
        amount.Node.Active = reward.value != 1;
        var tile = Kit.Tile(Kit.Picture(reward.sprite, 170)).Sized(220, 220);
        var caption = Kit.Paragraph(reward.name ?? "", TextStyles.Amount).Named("caption").Sized(240);
        return Kit.Column(8, Align.Center, tile.With(amount.Spanning(Anchor.Bottom, y: 4)), caption, Kit.Spacer()).Named("cell");
    }

    [Template(Folder + nameof(ShopRewardsTip))]
    private static Node Template(ShopRewardsTip tip) =>
        TipKit.Celebration(tip, "Text_RewardsTitle", tip.traRewardParent = Kit.Column());
}
