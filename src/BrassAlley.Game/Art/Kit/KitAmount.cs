/*
 * Keeps an icon and its label together; text is set through Say, so keys work too.
 */
namespace BrassAlley.Game.Art;

/// <summary>A figure with its icon.</summary>
public sealed class KitAmount(Image icon, Label label) : Component
{
    public Image Icon { get; } = icon;

    public Label Label { get; } = label;

    public string Text
    {
        get => Label.Text;
        set => Label.Say(value);
    }
}
