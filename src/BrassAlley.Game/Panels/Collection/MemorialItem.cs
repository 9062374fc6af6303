namespace BrassAlley.Game.Panels;

/// <summary>The medal of one level of the contest.</summary>
public sealed class MemorialItem : AlbumItem<HotelSelectionRandomData>
{
    protected override Exhibit Exhibit => Exhibit.Of(Row);

    protected override void Fill(MemorialDetailView detail) => detail.InitMemorialUI(Row);

    protected override void MarkSeen() => Player.Instance.SetHotelIDs(Row.ID, PropItemData.Seen);
}
