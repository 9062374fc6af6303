namespace BrassAlley.Game.Npc;

/// <summary>The popup that introduces a special visitor the first time they come.</summary>
public sealed class NpcDramaticControl : BaseController<NpcDramaticUI, NpcDramaticModel>
{
    private readonly PopupQueue viewId;

    public NpcDramaticControl()
        : base(nameof(NpcDramaticUI), NpcDramaticTemplate.Path) => viewId = new PopupQueue(() => UIManager.Instance.IsCanCreatUI, Introduce);

    /// <summary>Introduces a visitor, in their turn, unless that has been done before.</summary>
    public void PopUi4NotHasNpcLibrary(int id)
    {
        if (!Player.Instance.isShowNpcDatas.Contains(id))
        {
            viewId.Enqueue(id);
        }
    }

    /// <summary>Whether a visitor's popup is on screen or waits to open.</summary>
    public bool IsIntroducing => viewId.Ids.Count > 0;

    /// <summary>The popup has closed; the next one may come.</summary>
    public void RemoveView() => viewId.Dequeue();

    private void Introduce(int id)
    {
        Player.Instance.isShowNpcDatas.Add(id);
        Model.NpcID = id;
        OpenWindow();
    }
}
