namespace BrassAlley.Game.Core;

/// <summary>An on and off switch whose knob slides between two places, mirrored about its parent's origin.</summary>
public sealed class VyrUISwitcher(Node thumb) : Component
{
    /// <summary>The state that the knob last set off for.</summary>
    private bool jugeFlag;

    public bool IsSelect { get; set; }

    /// <summary>The local x that the knob is at or heading for.</summary>
    public float FixWidth { get; set; }

    /// <summary>The knob's speed along x, in units a second.</summary>
    public int transVal { get; set; } = -1;

    public bool isFinished { get; private set; } = true;

    public void OnClick() => (IsSelect, FixWidth, transVal) = (!IsSelect, -FixWidth, -transVal);

    protected override void Start() => jugeFlag = IsSelect;

    protected override void Update()
    {
        if (IsSelect != jugeFlag)
        {
            (jugeFlag, isFinished) = (IsSelect, false);
        }

        if (!isFinished)
        {
            thumb.Translate(Vector3.UnitX * (transVal * Clock.Delta));
            isFinished = FixWidth > 0 ? thumb.LocalPosition.X > FixWidth : thumb.LocalPosition.X < FixWidth;
        }
    }
}
