/*
 * Fills the popup once, in Start, from the visitor id that the controller puts in the model before
 * it opens the window. Its destruction takes that visitor off the controller's queue, which lets
 * the next introduction open.
 */
namespace BrassAlley.Game.Npc;

public sealed class NpcDramaticUI : BaseView<NpcDramaticControl>
{
    public Button btnClose = null!;
    public Label txtNpcName = null!;
    public Image ImgNpcHead = null!;
    public Label TxtNpcSay = null!;

    public static NpcDramaticUI? Instance => Global.Controller<NpcDramaticControl>().View;

    protected override void Start()
    {
        Btn(btnClose, CloseAudio);
        var id = Controller.Model.NpcID;
        // Both tables need a row for this id, since the results are used without a null check.
        var visitor = ConfigManager.Get<GameInfoConfig>().functionalGuest.GetDataById(id)!;
        var customer = ConfigManager.Get<CustomerConfig>().GetInfoByID(id)!;
        txtNpcName.Text = Localization.Get($"{LanguageConfigData.Customer}{id}");
        TxtNpcSay.Say(LanguageConfigData.Text + visitor.introduction);
        // A model3D of 7 loads the sprite xiaoxiang_7.
        ImgNpcHead.Sprite = Assets.Inst.loadSprite("Roles", $"xiaoxiang_{customer.model3D}");
        Global.Events.DispatchEvent(EGameEvent.GuideAd, true);
    }

    // Here rather than on closing, so that the queue moves on however the popup goes.
    protected override void Destroying()
    {
        base.Destroying();
        Controller.RemoveView();
    }
}
