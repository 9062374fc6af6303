/*
 * Shows one board at a time, with the podium, the later places and the player's own standing.
 * Start opens on the reputation board; choosing another tab fetches its board if the controller
 * holds no entries for it, and Show redraws from the controller's data. Close empties the boards,
 * so the next opening works with freshly fetched ones.
 */
namespace BrassAlley.Game.Services;

public sealed class RankUIView : BaseView<RankUIController>
{
    public const int Podium = 3;

    public KitButton btnClose = null!;
    public KitTab BtnPop = null!, BtnRevenue = null!, BtnBattle = null!;

    /// <summary>The player's own row, then the first three places.</summary>
    public List<RankItem> arrRankItem = [];

    /// <summary>The places from the fourth on, and the note that takes their place while there are none.</summary>
    public RecyclingList curSV = null!;
    public Node emptyNote = null!;
    public Node loadingNote = null!;

    /// <summary>
    /// The boards whose fetch is under way. Choose uses it to avoid a second request, and Show to
    /// tell loading from empty.
    /// </summary>
    private readonly HashSet<RankType> requested = [];

    private KitTab[] Tabs => [BtnPop, BtnRevenue, BtnBattle];

    public override void Close()
    {
        foreach (var board in Controller.dicRank.Values)
        {
            // Emptied in place, because Choose and Show expect a list for each board in the
            // dictionary.
            board.Clear();
        }

        base.Close();
    }

    protected override void Start()
    {
        Btn(btnClose, CloseAudio);
        // A tab's index is cast to RankType, so the order of Tabs must follow that enum.
        foreach (var (index, tab) in Tabs.Index())
        {
            Btn(tab, isOn =>
            {
                if (isOn)
                {
                    Choose((RankType)index);
                }
            });
        }

        Show(RankType.声望);
    }

    // The reputation board was fetched before the panel opened.
    private void Choose(RankType board)
    {
        if (board != RankType.声望 && Controller.dicRank[board].Count == 0 && requested.Add(board))
        {
            DataManager.Instance.GetRanksData(
                _ =>
                {
                    // Has to come before Show, which would otherwise still display the loading
                    // note.
                    requested.Remove(board);
                    // The panel may have been closed while the request was running.
                    if (IsAlive)
                    {
                        Show(board);
                    }
                },
                board);
        }

        Show(board);
    }

    private void Show(RankType board)
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.SetQuietly(index == (int)board);
        }

        // A board that is still on its way must not pass for an empty one.
        var isLoading = requested.Contains(board);
        arrRankItem.ForEach(row => row.Node.Active = !isLoading);
        loadingNote.Active = isLoading;

        var entries = Controller.dicRank[board];
        var own = Controller.arrSlefRank[(int)board] ?? new RankJsonData { uid = Player.Instance.uid, name = Player.Instance.rankName };
        // FindIndex gives -1 for a player who is not on the board, and adding 1 makes that the 0
        // that RankItem shows as unlisted.
        arrRankItem[0].Init(board, entries.FindIndex(entry => entry.uid == own.uid) + 1, own);
        for (var place = 1; place <= Podium; place++)
        {
            // A board with two entries gives null for the third place, which RankItem draws as
            // vacant.
            arrRankItem[place].Init(board, place, entries.ElementAtOrDefault(place - 1));
        }

        var rest = entries.Skip(Podium).ToList();
        (curSV.Node.Active, emptyNote.Active) = (rest.Count > 0, rest.Count == 0 && !isLoading);
        // Positions count from 1: position 1 is rest[0], and shows place 4.
        curSV.Show(rest.Count, (cell, position) => cell.Require<RankItem>().Init(board, position + Podium, rest[position - 1]));
        curSV.ScrollTo(1);
    }
}
