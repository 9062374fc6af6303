namespace BrassAlley.Engine.Ui;

public class Button : Control
{
    /// <summary>Two buttons may be given the same signal, so that one stands in for the other.</summary>
    public Signal Clicked { get; set; } = new();

    protected override void Click() => Clicked.Raise();
}
