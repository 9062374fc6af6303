namespace BrassAlley.Game.World;

/// <summary>Where and by how many a facility is used.</summary>
public sealed class FacilityData(Efacility facility, Cell serviceCell, int capacity)
{
    public readonly Efacility efacility = facility;

    /// <summary>The service cells; the first is the main one.</summary>
    public readonly List<Cell> v3IntList = [serviceCell];

    public readonly int peopleNum = capacity;

    /// <summary>The approach cells, in an order that the showcase's customers rotate.</summary>
    public readonly List<Cell> v3IntList2 = [];

    /// <summary>The approach cells in the order of their markers.</summary>
    public readonly List<Cell> v3IntList3 = [];

    /// <summary>The approach cells, or the service cells when there are none.</summary>
    public List<Cell> GetVector3Ints()
    {
        if (v3IntList2.Count == 0)
        {
            v3IntList2.AddRange(v3IntList);
        }

        return v3IntList2;
    }

    public void SetV3IntList2(Cell cell)
    {
        if (!v3IntList2.Contains(cell))
        {
            v3IntList2.Add(cell);
            v3IntList3.Add(cell);
        }
    }
}
