namespace BrassAlley.Game.Art;

/// <summary>A button with a lip. It turns grey by itself while it is not interactable.</summary>
public sealed class KitButton(Box face, Node content, Label? label, Image? icon, ButtonStyle style) : Button
{
    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = style;

    public Label Label => label ?? throw new InvalidOperationException($"{Node.Path} has no label.");

    public Image Icon => icon ?? throw new InvalidOperationException($"{Node.Path} has no icon.");

    /// <summary>A finished text, or a "Text_" key that is then kept in the player's language.</summary>
    public string Text
    {
        get => Label.Text;
        set => Label.Say(value);
    }

    protected override void ShowState()
    {
        var shown = Interactable ? Style : ButtonStyle.Cannot with { Face = ButtonStyle.Cannot.Face with { Radius = Style.Face.Radius } };
        shown.Dress(this, face, content);
        label?.Style = shown.Text with { Size = label.Style.Size };
    }
}
