namespace BrassAlley.Game.Npc;

/// <summary>The floor round a standing figure, kept out of the walkable set so that others walk round it.</summary>
public sealed class HeldGround
{
    private const int Radius = 2;

    private List<Cell> area = [];

    /// <summary>Takes the cells round a cell, except those that are built on or that someone else holds.</summary>
    public void Take(Cell centre)
    {
        Release();
        var floor = MapManager.Instance.aStar;
        area = CommonFunction.Instance.GetV3ints(centre, Radius).FindAll(floor.mapSizeDic.ContainsKey);
        floor.RemoveMapSize(area);
    }

    /// <summary>Gives back what was taken, except what has been built on since.</summary>
    public void Release()
    {
        var map = MapManager.Instance;
        map.aStar.MapSizeAddList(area.Where(cell => !map.IsBuiltOn(cell)));
        area.Clear();
    }
}
