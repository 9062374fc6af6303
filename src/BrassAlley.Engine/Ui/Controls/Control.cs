namespace BrassAlley.Engine.Ui;

/// <summary>Something that the player presses. It takes the pointer over its whole rectangle.</summary>
public abstract class Control : Component, IPressHandler
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Whether the control and all its groups are interactable.</summary>
    public bool AcceptsInput => Interactable && Group.AllowsInteraction(Node);

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    void IPressHandler.Pressed(PointerEvent pointer)
    {
        IsPressed = AcceptsInput;
        ShowState();
        if (IsPressed)
        {
            Press(pointer);
        }
    }

    void IPressHandler.Released(PointerEvent pointer)
    {
        IsPressed = false;
        ShowState();
    }

    void IPressHandler.Clicked(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            Click();
        }
    }

    void IPressHandler.HoverChanged(bool isHovered)
    {
        IsHovered = isHovered;
        ShowState();
    }

    protected override void Wake()
    {
        if (!Node.Components.Any(component => component is Graphic { BlocksPointer: true }))
        {
            Node.Add<HitArea>();
        }
    }

    protected override void Enable()
    {
        (IsPressed, IsHovered) = (false, false);
        ShowState();
    }

    protected virtual void Press(PointerEvent pointer) { }

    protected virtual void Click() { }

    /// <summary>Brings the control's looks into line with its state.</summary>
    protected virtual void ShowState() { }
}
