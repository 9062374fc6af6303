namespace BrassAlley.Game.Npc;

// Who uses each facility, and who waits in line for it.
public sealed partial class RolesController
{
    /// <summary>Everyone on the way to a facility, in line for it or using it, in order of arrival.</summary>
    private readonly Dictionary<Efacility, List<NpcController>> facilityNpcDic = [];

    /// <summary>Those who have reached a facility, in the order of their turns.</summary>
    private readonly Dictionary<Efacility, List<NpcController>> facilityNpcQueueDic = [];

    /// <summary>Records an occupant.</summary>
    public void UpdateFacility(Efacility kind, NpcController npc)
    {
        if (Join(facilityNpcDic, kind, npc) && !IsFacilityNpcNumEnough(kind))
        {
            Global.Events.DispatchEvent(EGameEvent.FacilityPeopleFullState, kind);
        }
    }

    public void RemoveFacility(Efacility kind, NpcController npc)
    {
        if (facilityNpcDic.TryGetValue(kind, out var occupants))
        {
            occupants.Remove(npc);
            if (occupants.Count == 0)
            {
                Global.Events.DispatchEvent(EGameEvent.FacilityPeopleEmptyState, kind);
            }
        }
    }

    /// <summary>Whether a facility has room for one more. One that the table lacks has none.</summary>
    public bool IsFacilityNpcNumEnough(Efacility kind)
    {
        var facility = facilityDataConfig.GetFacilityData(kind);
        if (facility is null)
        {
            Log.Error($"没有当前的家具数据==》{kind}");
        }

        return GetFacilityNpcNum(kind) < facility?.peopleNum;
    }

    public int GetFacilityNpcNum(Efacility kind) => facilityNpcDic.GetValueOrDefault(kind)?.Count ?? 0;

    /// <summary>The place among the occupants, or -1.</summary>
    public int GetFacilityIndex(Efacility kind, NpcController npc) => facilityNpcDic.GetValueOrDefault(kind)?.IndexOf(npc) ?? -1;

    /// <summary>Whether a customer is the first occupant, not counting those who have come to talk.</summary>
    public bool FirstFacility(Efacility kind, NpcController npc) =>
        facilityNpcDic.GetValueOrDefault(kind)?.Find(static occupant => !occupant.HasStory) == npc;

    /// <summary>Puts a customer at the end of a facility's line, unless they are in it.</summary>
    public void UpdateFacilityQueue(Efacility kind, NpcController npc) => Join(facilityNpcQueueDic, kind, npc);

    public void RemoveFacilityQueue(Efacility kind, NpcController npc) => facilityNpcQueueDic.GetValueOrDefault(kind)?.Remove(npc);

    public int GetFacilityQueueNpcNum(Efacility kind) => facilityNpcQueueDic.GetValueOrDefault(kind)?.Count ?? 0;

    /// <summary>The place in a facility's line, or -1.</summary>
    public int GetFacilityQueueIndex(Efacility kind, NpcController npc) =>
        facilityNpcQueueDic.GetValueOrDefault(kind)?.IndexOf(npc) ?? -1;

    private static bool Join(Dictionary<Efacility, List<NpcController>> lists, Efacility kind, NpcController npc)
    {
        if (!lists.TryGetValue(kind, out var list))
        {
            lists[kind] = list = [];
        }

        return AddOnce(list, npc);
    }
}
