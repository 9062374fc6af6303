namespace BrassAlley.Game.Staff;

/// <summary>The groups ("souvenirs") of clerks, each of which gives a bonus while all its members stand on the stage.</summary>
public sealed class SouvenirsControl(ShopClerkUIModel model)
{
    private readonly Dictionary<EClerkSouvenirsType, float> dicClerkGroupPowerEffect = [];

    public float GetClerkGroupPowerEffect(EClerkSouvenirsType type) => dicClerkGroupPowerEffect.GetValueOrDefault(type);

    public bool IsGroupActive(int number) => model.config.GetSouvenirsItemDataByID(number) is { } group && IsComplete(group);

    /// <summary>Sums the bonuses anew from the slots, and remembers the groups that are complete for the first time.</summary>
    public void ResetClerkGroupPowerEffect()
    {
        dicClerkGroupPowerEffect.Clear();
        foreach (var (position, group) in model.config.listSouvnirsData.Index().Where(row => IsComplete(row.Item)))
        {
            dicClerkGroupPowerEffect[group.effectType] = GetClerkGroupPowerEffect(group.effectType) + group.groupEffectValue;
            if (!model.IsHaveSouvenirsOpenBefore(position))
            {
                model.SetSouvenirsOpen(position, true);
                UmManager.Instance.Event(UmManagement.Event_UnlockXFettersNum, new() { ["Unlock"] = $"{position}" });
            }
        }
    }

    private bool IsComplete(SouvenirsItemData group) => group.arrClerkId.All(model.JudgeClerkOnStage);
}
