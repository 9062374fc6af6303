namespace BrassAlley.Game.Panels;

/// <summary>The build shop's list: a row for each family, the garden's last.</summary>
public sealed class FitUIView : BaseView<FitController>
{
    public KitButton btnClose = null!;
    public KitTab Furnituretoggle = null!;
    public KitTab Gardentoggle = null!;
    public RecyclingList scrollRect = null!;

    /// <summary>Every row that the list has made, in use or not.</summary>
    public List<FitItemUI> fitItemUIs = [];

    private List<DecorationData> firstLevels = [];

    private DecorationDataConfig Config => Controller.Model.config;

    public void CreatItem(int num) => scrollRect.Show(num, Init);

    /// <summary>Brings the family at a position, counted from 0, to the top.</summary>
    public void SetContentY(int row) => scrollRect.ScrollTo(row + 1);

    /// <summary>Brings a level's family to the top.</summary>
    public void SetY(DecorationData? data)
    {
        if (firstLevels.FindIndex(first => first.initialId == data?.initialId) is >= 0 and var row)
        {
            SetContentY(row);
        }
    }

    public void SetY(int decorationId) => SetY(Config.GetDecorationData(decorationId));

    public void FurnitureToggle(bool on) => JumpIf(on, Efacility.shejitai1);

    public void GardenToggle(bool on) => JumpIf(on, Efacility.diaoxiang);

    // What was bought is written with the map, and what it cost and brings with the player's record: the two go together.
    public override void Close()
    {
        base.Close();
        GameManager.Instance.SaveAllData();
    }

    public void CloseAndSound() => CloseAudio();

    protected override void Wake()
    {
        base.Wake();
        firstLevels = [.. Config.decorationsToInitialIdDic.Values.Select(levels => levels[0])];
        Btn(btnClose, CloseAndSound);
        Btn(Furnituretoggle, FurnitureToggle);
        Btn(Gardentoggle, GardenToggle);
        scrollRect.Scroll.Scrolled.Add(ShowSectionInTabs);

        // The venue goes on earning behind the shop.
        Listen(EGameEvent.UpdateMoney, Redraw);
        Listen(EGameEvent.AddReputation, Redraw);
        Listen(EGameEvent.UpdateCannabis, Redraw);
    }

    private void Init(Node cell, int index)
    {
        var row = cell.Require<FitItemUI>();
        row.Setdata(firstLevels[index - 1]);
        if (!fitItemUIs.Contains(row))
        {
            fitItemUIs.Add(row);
        }
    }

    private void Redraw(object[] args) => fitItemUIs.ForEach(static row => row.Redraw());

    private void JumpIf(bool on, Efacility family)
    {
        if (on)
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            SetY((int)family);
        }
    }

    // The tabs follow the list, so that the other one is always there to be pressed.
    private void ShowSectionInTabs()
    {
        var topRow = (int)MathF.Round(scrollRect.Scroll.Position / (FitTemplates.RowHeight + scrollRect.Gap));
        var isGarden = firstLevels[topRow].IsInGarden;
        if (Gardentoggle.IsOn != isGarden)
        {
            Gardentoggle.SetQuietly(isGarden);
            Furnituretoggle.SetQuietly(!isGarden);
        }
    }
}
