/*
 * Holds what the cells of both albums share, while a subclass supplies the exhibit, the detail
 * page's content and the way to save that a piece was seen. Show stores the row and draws it; a
 * tap opens and fills the detail view, then clears the badge.
 */
namespace BrassAlley.Game.Panels;

/// <summary>An entry of an album: a silhouette until it is earned, and badged until it has been looked at.</summary>
public abstract class AlbumItem<TRow> : Component
    where TRow : class
{
    public KitButton DetailBtn = null!;
    public Box ground = null!;
    public Image Icon = null!;
    public Label NameTxT = null!;
    public Node badge = null!;

    protected TRow Row { get; private set; } = null!;

    protected abstract Exhibit Exhibit { get; }

    public void Show(TRow row)
    {
        Row = row;
        Redraw();
    }

    protected abstract void Fill(MemorialDetailView detail);

    protected abstract void MarkSeen();

    protected override void Start() => DetailBtn.Clicked.Add(OpenDetail);

    private void Redraw()
    {
        var exhibit = Exhibit;
        exhibit.Draw(Icon, NameTxT);
        ground.Style = exhibit.IsEarned ? BoxStyles.Tile : BoxStyles.TileOf(Palette.Grey);
        badge.Active = exhibit.IsNew;
    }

    private void OpenDetail()
    {
        if (MemorialView.Instance is not { } album)
        {
            return;
        }

        Fill(album.OpenDetail());
        // Redraw reads Exhibit afresh, so MarkSeen must come before it. The album's own badges are
        // worked out last, from the saved stages.
        if (Exhibit.IsNew)
        {
            MarkSeen();
            Redraw();
        }

        MemorialModel.Instance.InitRed_Dot();
    }
}
