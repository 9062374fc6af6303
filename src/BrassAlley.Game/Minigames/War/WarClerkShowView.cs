/*
 * Lists the clerks that can be picked and keeps a map from clerk id to the card now showing that
 * clerk. The controller sets the mode and the ids before it opens the window, and Start filters
 * them once. Later refreshes go through the map, so a clerk without a card on screen is skipped
 * and is drawn afresh when a cell comes round to it.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>The roster of fighting clerks, in training mode or in fight mode.</summary>
public sealed class WarClerkShowView : BaseView<WarClerkShowController>
{
    public WarClerkShowController ctl = null!;
    public Label txtTitle = null!;
    public RecyclingList scrScrollVeiw = null!;
    public ImmediatelyRecoverWidget scrImmWidget = null!;
    public Node emptyNote = null!;
    public KitButton closeBtn = null!;
    public Node studyWidgetParent = null!;

    public readonly Dictionary<int, WarClerkItem> dicItem = [];
    public List<int> arrCanShowID = [];

    /// <summary>
    /// Null when the list is empty or when the first clerk has no card at the moment.
    /// </summary>
    public WarClerkItem? GetFirstClerkPos() => arrCanShowID.Count > 0 ? dicItem.GetValueOrDefault(arrCanShowID[0]) : null;

    public void ClickFirstClerk() => GetFirstClerkPos()?.OnSelf();

    public void UpdateItem(int id) => dicItem.GetValueOrDefault(id)?.Init(id, isClick: true);

    public void RefreshRest(int id) => dicItem.GetValueOrDefault(id)?.UpdateRestTime();

    public void RefreshStudy(int id) => dicItem.GetValueOrDefault(id)?.UpdateStudyTime();

    public override void Close()
    {
        // A second call does nothing, so the window is closed and the sound played once.
        if (IsAlive)
        {
            base.Close();
            AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        }
    }

    protected override void Start()
    {
        ctl = Controller;
        scrImmWidget.Node.Active = false;
        dicItem.Clear();
        var fitness = Global.Controller<DCFitnessController>();
        var panel = Global.Controller<WarInfoUIController>();
        var isStudy = ctl.type == EWarClerkShowType.Study;
        txtTitle.Text = Localization.Get(isStudy ? "Text_duanliangenban" : "Text_chuzhangenban");
        // Training mode keeps the ids that the fitness controller accepts; fight mode drops those
        // already picked. With ids 5, 8 and 9 and 8 picked, the fight roster holds 5 and 9.
        arrCanShowID = [.. ctl.arrCurrentFightID.Where(id => isStudy ? fitness.IsClerkShow(id) : !panel.IsClerkIDFightingState(id))];
        emptyNote.Active = arrCanShowID.Count == 0;
        scrScrollVeiw.Show(arrCanShowID.Count, (cell, position) =>
        {
            var item = cell.Require<WarClerkItem>();
            // Positions count from 1, so position 2 reads index 1.
            var id = arrCanShowID[position - 1];
            item.Init(id, isClick: true);

            // A card scrolled out comes back for another clerk; it answers for that one only.
            foreach (var stale in dicItem.Where(entry => entry.Value == item && entry.Key != id).Select(entry => entry.Key).ToList())
            {
                // ToList has copied the keys, so the loop does not walk the dictionary that it
                // changes.
                dicItem.Remove(stale);
            }

            dicItem[id] = item;
        });
        Btn(closeBtn, Close);
    }
}
