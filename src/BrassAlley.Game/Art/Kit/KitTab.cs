namespace BrassAlley.Game.Art;

/// <summary>One of a row of choices; the chosen one is teal.</summary>
public sealed class KitTab(Box face, Node content, Label label) : Toggle
{
    public Label Label { get; } = label;

    protected override void ShowState()
    {
        var style = IsOn ? ButtonStyle.Select : ButtonStyle.Quiet;
        style.Dress(this, face, content);
        Label.Style = style.Text;
    }
}
