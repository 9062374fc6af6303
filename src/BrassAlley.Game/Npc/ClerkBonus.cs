namespace BrassAlley.Game.Npc;

/// <summary>What the clerks at work do for the customers.</summary>
public static class ClerkBonus
{
    /// <summary>The summed effect of a type, as a fraction.</summary>
    public static float Of(EClerkSouvenirsType type) => Global.Controller<ShopClerkUIController>().GetClerkAddGroupPowerEffect(type);
}
