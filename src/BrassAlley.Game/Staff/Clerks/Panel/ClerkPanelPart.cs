namespace BrassAlley.Game.Staff;

/// <summary>A card or a widget of the clerk panel, with the panel and the clerks at hand.</summary>
public abstract class ClerkPanelPart : BaseUiComponent
{
    protected static ShopClerkUIController ctl => Global.Controller<ShopClerkUIController>();

    protected static ClerkControl Clerks => ctl.clkCtl;

    protected static ShopClerkUIView Panel =>
        ctl.scrShopClerkUIView ?? throw new InvalidOperationException("The clerk panel is closed.");

    protected static CustomerData CustomerOf(int id) => ConfigManager.Get<CustomerConfig>().GetInfoByID(id)!;

    protected static EClerkSouvenirsType EffectOf(int id) => Clerks.GetClerkByID(id)!.effectType;

    protected static void PlayTapSound() => AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
}
