/*
 * Lists the model's gun records in recycled cells and keeps them current while the menu is open.
 * Wake has the model sort and rebuild its records, binds the list to them and scrolls to the gun
 * to buy next; a change of gold or reputation then refills the cells. Enable claims the one-time
 * tutorial, which starts after a short delay unless the view is closed or disabled first.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The list of guns, owned ones first.</summary>
public sealed class MenuView : BaseView<MenuController>
{
    public KitButton closeBtn = null!;
    public RecyclingList VerticalScroll_1 = null!;

    private const float TutorialDelay = 0.5f;

    private bool isTutorialDue;

    public static MenuView? Instance => Global.Controller<MenuController>().View;

    public void RefreshAllItem() => VerticalScroll_1.Refill();

    /// <summary>Brings the row that holds a place of the list, counted from 1, to the top.</summary>
    public void SetFitPos(int menuID) => VerticalScroll_1.ScrollTo(menuID);

    public override void Close()
    {
        if (!IsAlive)
        {
            return;
        }

        // Runs before the save, so that a tutorial cut short is stored as not yet seen.
        PutOffTutorial();
        Player.Instance.SavePlayerData();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Controller.Model.InitItmesData();
        base.Close();
    }

    protected override void Wake()
    {
        base.Wake();
        Btn(closeBtn, Close);
        Listen(EGameEvent.UpdateMoney, Redraw);
        Listen(EGameEvent.AddReputation, Redraw);
        // This call replaces allMenuData, so the list is fetched only after it.
        var place = Controller.Model.FindOpeningPlace();
        var guns = Controller.Model.allMenuData;
        VerticalScroll_1.Show(guns.Count, (cell, index) => cell.Require<MenuItems>().Show(guns[index - 1].id));
        // Place 0 means that no gun qualifies, and the list then opens at its first row.
        SetFitPos(Math.Max(1, place));
    }

    protected override void Enable()
    {
        if (!Player.Instance.isGun)
        {
            Player.Instance.isGun = isTutorialDue = true;
            DelayRun(TutorialDelay, StartTutorial);
        }
    }

    protected override void Disable() => PutOffTutorial();

    private void Redraw(object[] args) => RefreshAllItem();

    private void StartTutorial()
    {
        if (isTutorialDue)
        {
            isTutorialDue = false;
            Global.Events.DispatchEvent(EGameEvent.GuideGun);
        }
    }

    // The tutorial points into the list, so it waits for the next opening.
    private void PutOffTutorial()
    {
        if (isTutorialDue)
        {
            Player.Instance.isGun = isTutorialDue = false;
        }
    }
}
