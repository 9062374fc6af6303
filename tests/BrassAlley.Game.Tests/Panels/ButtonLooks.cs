namespace BrassAlley.Game.Tests.Panels;

/// <summary>What a button's face tells the player.</summary>
internal static class ButtonLooks
{
    /// <summary>Whether the button takes a tap and is drawn in a colour, not in the grey of what cannot be done.</summary>
    public static bool Tappable(KitButton button) =>
        button.Interactable && button.Node.Get<Box>()!.Style.Fill != ButtonStyle.Cannot.Face.Fill;
}
