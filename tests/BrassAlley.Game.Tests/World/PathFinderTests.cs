/*
 * Checks the path finder on small drawn maps and the order in which it stores walkable cells. Both
 * result lists run backwards, from the end to the first step, and leave out the start. The same
 * lists are passed to each search, which has to clear what the last one left.
 */
namespace BrassAlley.Game.Tests.World;

public sealed class PathFinderTests
{
    private readonly AStarPathCtr finder = new();
    private readonly List<Cell> path = [];
    private readonly List<EDirType> steps = [];

    // Rows from the top down, divided by slashes: S is the start, E the end, and a dot any other walkable cell.
    [Theory]
    [InlineData("..E/.../S..", "rightUp rightUp")]
    [InlineData("#E/S#", "rightUp")]
    [InlineData(".../S#E", "rightUp rightDown")]
    [InlineData(".../E#S/...", "leftUp leftDown")]
    [InlineData("S#E/.#./...", "down rightDown rightUp up")]
    [InlineData(".S./.#./.E.", "rightDown leftDown")]
    [InlineData("S.#E", "")]
    public void A_path_goes_round_walls_and_cuts_corners(string picture, string expected)
    {
        // Rows count downwards but Y grows upwards, hence the minus: in "S#E/.#./..." the way
        // leads from (0, 0) down to (1, -2) and up again to (2, 0).
        var cells = picture.Split('/')
            .SelectMany((line, row) => line.Select((sign, column) => (Sign: sign, Cell: new Cell(column, -row)))).ToList();
        var (start, end) = (cells.Single(entry => entry.Sign == 'S').Cell, cells.Single(entry => entry.Sign == 'E').Cell);

        // The start is left out: a walker may stand on ground that someone holds.
        finder.MapSizeAddList(cells.Where(entry => entry.Sign is '.' or 'E').Select(entry => entry.Cell));

        Assert.Equal(expected != "", finder.FindPath(start, end, path, steps));
        Assert.Equal(expected, string.Join(' ', Enumerable.Reverse(steps)));
        // Entry i is the start plus all steps from i on. For two steps rightUp from (0, -2), the
        // path is (2, 0), (1, -1).
        Assert.Equal(path, steps.Select((_, i) => steps[i..].Aggregate(start, (cell, step) => cell + step.Offset())));
        Assert.True(finder.FindPath(end, end, path, steps));
        Assert.Empty(path);
    }

    [Fact]
    public void New_cells_take_the_slots_that_were_freed_last()
    {
        static Cell[] Cells(params int[] columns) => [.. columns.Select(column => new Cell(column, 0))];

        finder.MapSizeAddList(Cells(0, 1, 2, 3));
        finder.RemoveMapSize(Cells(0, 2));
        // An index skips freed slots: 1 and 3 are left, so index 1 is 3.
        Assert.Equal(new Cell(3, 0), finder.GetMapSizeV3ByIndex(1));

        finder.MapSizeAddList(Cells(7, 8, 9));
        // Slot 2 was freed last and takes 7, slot 0 takes 8, and 9 goes to a new slot at the end.
        Assert.Equal(Cells(8, 1, 7, 3, 9), Enumerable.Range(0, finder.Count).Select(finder.GetMapSizeV3ByIndex));
    }
}
