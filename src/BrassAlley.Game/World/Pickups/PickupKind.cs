namespace BrassAlley.Game.World;

/// <summary>Where the pickups of one kind fly, and what they give. What they give is kept by the timed save.</summary>
/// <param name="NumberHeight">How far above the tapped cell their sum shows, clear of another kind's; null shows none.</param>
internal sealed record PickupKind(string Name, Func<MainUI, Node> Counter, Action<long> Credit, Color Color, float? NumberHeight)
{
    public static readonly PickupKind Gold = new(DropKinds.Gold, ui => ui.MoneyTxT, CreditGold, Palette.Gold, 0);

    public static readonly PickupKind Reputation = new(
        DropKinds.Reputation, ui => ui.PopTxT, value => DataManager.Instance.PickUpReputation((int)value), Palette.Coral, -0.65f);

    public static readonly PickupKind Fever = new(
        DropKinds.FeverItem,
        ui => ui.OphelimityParent.FindDeep("FeverSlider") ?? ui.OphelimityParent,
        _ => Global.Inst.OphelimityController.AddFeverProgress(),
        Palette.Orange,
        null);

    private static readonly PickupKind[] All = [Gold, Reputation, Fever];

    public static PickupKind? Named(string name) => Array.Find(All, kind => kind.Name == name);

    private static void CreditGold(long value)
    {
        DataManager.Instance.PickUpMoney(value);
        GraphUIModel.Instance.AddIncome(value);
    }
}
