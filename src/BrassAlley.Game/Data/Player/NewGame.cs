using System.Globalization;

namespace BrassAlley.Game.Data;

/// <summary>The new-game values that depend on the tables or on the moment.</summary>
internal static class NewGame
{
    /// <summary>Gives a record whichever of them it lacks: all of them in a new game, the missing keys in an old one.</summary>
    public static void Complete(PlayerSaveData record)
    {
        var parameters = ConfigManager.Get<GameParamConfig>();
        var freeGuns = ConfigManager.Get<MenuConfig>().infos.Where(IsFree);
        Seed(record.menuDatas, freeGuns, gun => new() { id = gun.MenuID, num = 1 });
        // A badge without a record could never light, so an older or damaged list gets the kinds it lacks.
        record.RedDotDatas.AddRange(Enum.GetValues<RedDotType>()
            .Where(type => !record.RedDotDatas.Exists(badge => badge.type == type))
            .Select(type => new RedDotData { type = type }));
        Seed(record.propDatas, ConfigManager.Get<PropConfig>().infos, prop => new() { Id = prop.PropID });
        Seed(record.hotelDatas, parameters.HotelSelectionRandomRule, contest => new() { Id = contest.ID });
        Seed(record.DebtDatas, parameters.DebtCollectionData, debt => new() { id = debt.ID });

        var trips = ConfigManager.Get<DispatcherConfig>().dispatcherDatas;
        Pad(ref record.DispatchIds, PlayerSaveData.DispatchSlots, slot => new() { Id = trips[slot].ID });
        Pad(ref record.arrOnStageClerk, PlayerSaveData.StageSlots, _ => 0);
        Pad(ref record.arrClerkStudy, PlayerSaveData.StudySlots, _ => 0);
        Pad(ref record.listSouvenirsOpen, PlayerSaveData.SouvenirGroups, _ => false);

        var now = Player.DateTimeToUnixTimestamp(Clock.UtcNow);
        if (record.starTime == 0)
        {
            (record.starTime, record.lastQuitDay) = (now, Clock.UtcNow.DayOfYear);
        }

        if (record.uid.Length == 0)
        {
            record.uid = string.Create(CultureInfo.InvariantCulture, $"{Dice.Range(1, int.MaxValue)}{now}");
        }
    }

    private static bool IsFree(MenuData gun) => gun.Level(1) is { Reputation: <= 0, Cost: <= 0 };

    private static void Seed<TRow, TEntry>(List<TEntry> list, IEnumerable<TRow> rows, Func<TRow, TEntry> entryOf)
    {
        if (list.Count == 0)
        {
            list.AddRange(rows.Select(entryOf));
        }
    }

    private static void Pad<T>(ref T[] slots, int length, Func<int, T> newSlot) =>
        slots = [.. slots, .. Enumerable.Range(0, length).Skip(slots.Length).Select(newSlot)];
}
