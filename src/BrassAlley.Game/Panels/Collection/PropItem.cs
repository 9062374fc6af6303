namespace BrassAlley.Game.Panels;

/// <summary>A keepsake from a customer or from the contest.</summary>
public sealed class PropItem : AlbumItem<PropData>
{
    protected override Exhibit Exhibit => Exhibit.Of(Row);

    protected override void Fill(MemorialDetailView detail) => detail.InitPropUI(Row);

    protected override void MarkSeen() => Player.Instance.SetPropItemData(Row.PropID, PropItemData.Seen, isGet: true);
}
