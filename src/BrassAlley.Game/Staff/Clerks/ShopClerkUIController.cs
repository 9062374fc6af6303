namespace BrassAlley.Game.Staff;

/// <summary>Owns the clerks, who work whether or not their panel is open.</summary>
public sealed class ShopClerkUIController : BaseController<ShopClerkUIView, ShopClerkUIModel>
{
    public ShopClerkUIController()
        : base("ShopClerkUI", ShopClerkTemplate.Path)
    {
        svsCtl = new SouvenirsControl(Model);
        clkCtl = new ClerkControl(Model, svsCtl);
    }

    /// <summary>The open panel.</summary>
    public ShopClerkUIView? scrShopClerkUIView => View;

    /// <summary>The slot that was last tapped in the panel.</summary>
    public int recordStageIndex { get; set; }

    public SouvenirsControl svsCtl { get; }

    public ClerkControl clkCtl { get; }

    /// <summary>Sets the clerks to work, once the venue stands.</summary>
    public void Init()
    {
        svsCtl.ResetClerkGroupPowerEffect();
        clkCtl.Init();
        clkCtl.RosterChanged.Add(() => SetShopClerkRed());
        clkCtl.UpgradeChanged.Add(_ => SetShopClerkRed());
        Global.Events.AddEvent(EGameEvent.UpdateMoney, SetShopClerkRed);
        SetShopClerkRed();
    }

    /// <summary>Raises the badge while some clerk can be upgraded.</summary>
    public void SetShopClerkRed(params object[] args) => Player.Instance.SetRedDotData(RedDotType.UnShop, clkCtl.IsSomeOneClerkCanUpgrade());

    /// <summary>What the clerks at work and their complete groups give of an effect.</summary>
    public float GetClerkAddGroupPowerEffect(EClerkSouvenirsType type) => clkCtl.GetClerkPowerEffect(type) + svsCtl.GetClerkGroupPowerEffect(type);

    /// <summary>One clerk's own effect value.</summary>
    public float GetClerkAddGroupPowerEffect(int clerkId) => clkCtl.GetClerkPowerEffect(clerkId);
}
