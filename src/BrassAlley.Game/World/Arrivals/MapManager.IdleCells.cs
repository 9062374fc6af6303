namespace BrassAlley.Game.World;

// Where figures go when they have nowhere to go.
public sealed partial class MapManager
{
    private const int MostIdleDraws = 200;
    private const int ColumnsClearOfDoor = 5;

    // The least column and row that count as inside the venue.
    private Cell? idleCorner;

    /// <summary>A random free cell to hang ("huang") out on: inside the venue, or anywhere if none turns up there.</summary>
    public Cell HuangOut()
    {
        var corner = idleCorner ??= new Cell(CellOf(nameof(Efacility.门口)).X + ColumnsClearOfDoor, CellOf(NpcLeaveState.WayOut).Y + 1);
        for (var draws = 1; ; draws++)
        {
            var cell = aStar.GetMapSizeV3ByIndex(Dice.Range(0, aStar.mapSizeDic.Count));
            if ((cell.X >= corner.X && cell.Y >= corner.Y) || draws == MostIdleDraws)
            {
                return cell;
            }
        }

        Cell CellOf(string marker) => worldController.WorldToCell(worldController.towardsDic[marker].Position);
    }
}
