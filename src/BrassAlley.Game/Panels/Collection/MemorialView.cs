namespace BrassAlley.Game.Panels;

public sealed class MemorialView : BaseView<MemorialController>
{
    public KitButton CloseBtn = null!;
    public KitTab MeMorialBtn = null!;
    public KitTab PropBtn = null!;

    /// <summary>Holds the entries of the album that is open.</summary>
    public Node MemorialItemsNode = null!;

    /// <summary>The badges of the two tabs, the medals' first.</summary>
    public List<Node> Red_dotImas = [];

    private MemorialDetailView? detail;

    public static MemorialView? Instance => Global.Controller<MemorialController>().View;

    public void InitMemorialItem() => ShowAlbum<MemorialItem, HotelSelectionRandomData>(
        MemorialTemplates.MedalPath, ConfigManager.Get<GameParamConfig>().HotelSelectionRandomRule);

    public void InitPropItem() => ShowAlbum<PropItem, PropData>(
        MemorialTemplates.PropPath,
        Player.Instance.propDatas.Select(prop => ConfigManager.Get<PropConfig>().GetInfoByID(prop.Id)).OfType<PropData>());

    public void ShowBadges()
    {
        // By index, not zipped: a zip over these lists is compiled in the frame that opens the album.
        var lit = Controller.Model.IsRed_Dot;
        for (var i = 0; i < Math.Min(Red_dotImas.Count, lit.Count); i++)
        {
            Red_dotImas[i].Active = lit[i];
        }
    }

    public override void Dispose()
    {
        detail?.Close();
        base.Dispose();
    }

    /// <summary>Opens an empty detail window beside this view, in the venue's UI or the dojo's.</summary>
    internal MemorialDetailView OpenDetail()
    {
        detail = Clone(MemorialTemplates.DetailPath, Node.Parent)!.Require<MemorialDetailView>();
        DrawingOrder.KeepUnderOverlays(detail);
        return detail;
    }

    protected override void Start()
    {
        Btn(CloseBtn, CloseAudio);
        BindTab(MeMorialBtn, InitMemorialItem);
        BindTab(PropBtn, InitPropItem);
        InitMemorialItem();
        Controller.Model.InitRed_Dot();
    }

    private static void BindTab(KitTab tab, Action showAlbum) => Btn(tab, isChosen =>
    {
        if (isChosen)
        {
            showAlbum();
        }
    });

    private void ShowAlbum<TItem, TRow>(string template, IEnumerable<TRow> rows)
        where TItem : AlbumItem<TRow>
        where TRow : class, IRow
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        MemorialItemsNode.DestroyChildren();
        foreach (var row in rows)
        {
            Clone(template, MemorialItemsNode)!.Named($"piece{row.Key}").Require<TItem>().Show(row);
        }
    }
}
