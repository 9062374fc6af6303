namespace BrassAlley.Game.Panels;

public sealed partial class GodfatherController
{
    /// <summary>One of the godfather's goals.</summary>
    /// <param name="oldID">The id of the decoration or of the gun, or the clerk slot counted from 0.</param>
    /// <param name="name">In simplified Chinese, as is <paramref name="des"/>.</param>
    /// <param name="needPop">The reputation that places it in the chain.</param>
    /// <param name="contentLevel">A gun's step: 0 buys it, 1 and 2 upgrade it.</param>
    public sealed record GodTask(EGodTaskType type, int oldID, string name, string des, int needPop, int contentLevel = 0)
    {
        public DecorationData? Decoration => type == EGodTaskType.Build ? Decorations.GetDecorationData(oldID) : null;

        public bool IsMet => type switch
        {
            EGodTaskType.Build => MapManager.Instance.mapData.FurnitureIdList.Contains(oldID),
            EGodTaskType.Gun => Player.GetMenuLvByID(oldID) > contentLevel,
            EGodTaskType.ClerkPos => Player.PoP >= needPop,
            _ => false,
        };

        internal static GodTask ForClerkSlot(int slot, int reputation) =>
            new(EGodTaskType.ClerkPos, slot, $"解锁跟班工作栏{slot + 1}", "解锁跟班工作栏位", reputation);

        internal static GodTask ForDecoration(DecorationData row) =>
            new(EGodTaskType.Build, row.id, row.name, row.godfather, row.reputation);

        internal static GodTask ForGun(MenuData gun, int step)
        {
            var request = step == 0 ? gun.godDes : gun.godDes.Replace("购买枪械", "升级枪械", StringComparison.Ordinal);
            return new(EGodTaskType.Gun, gun.MenuID, gun.Name, request, gun.Level(step + 1).Reputation, step);
        }
    }
}
