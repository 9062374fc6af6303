using BrassAlley.Game.Tests.Npc;

namespace BrassAlley.Game.Tests.Staff.Clerks;

/// <summary>A quiet venue with clerks to hire.</summary>
public abstract class ClerkTests : CustomerTests
{
    protected const int Salesman = 1, Sweeper = 6, OtherSweeper = 25, Bouncer = 26;

    protected static ClerkControl Clerks => Global.Controller<ShopClerkUIController>().clkCtl;

    protected static ClerkNpcController FigureOf(int id) => Roles.clerkNpcControllers.Single(clerk => clerk.configData.id == id);

    /// <summary>Hires clerks and puts them on the first free slots.</summary>
    protected static void Employ(params int[] ids)
    {
        foreach (var id in ids)
        {
            Clerks.ClerkUnlock(id);
            Assert.True(Clerks.Place(Array.IndexOf(Player.Instance.arrOnStageClerk, ShopClerkUIModel.FreeSlot), id));
        }
    }
}
