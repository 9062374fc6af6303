namespace BrassAlley.Engine.Ui;

public class Toggle : Control
{
    private IReadOnlyList<Toggle>? choices;
    private bool isOn;

    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            SetQuietly(value);
            foreach (var other in value ? choices ?? [] : [])
            {
                other.IsOn = other == this;
            }

            Changed.Raise(value);
        }
    }

    /// <summary>Makes toggles exclude each other, like tabs: switching one on switches the others off.</summary>
    public static void Exclusive(params IReadOnlyList<Toggle> toggles)
    {
        foreach (var toggle in toggles)
        {
            toggle.choices = toggles;
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool value)
    {
        isOn = value;
        ShowState();
    }

    protected override void Click() => IsOn = choices is not null || !IsOn;
}
