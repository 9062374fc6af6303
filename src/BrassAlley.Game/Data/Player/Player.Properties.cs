/*
 * Holds the player's change signals and the properties over the saved currencies. Setting a
 * currency here only stores it and raises no signal, whereas the music and sound switches raise
 * theirs themselves. RecordDerivedFields copies both switches to the save root.
 */
namespace BrassAlley.Game.Data;

public sealed partial record Player
{
    public Signal<double> OnMoneyChange { get; } = new();

    public Signal<int> OnGemChange { get; } = new();

    public Signal<int> OnPoPChange { get; } = new();

    public Signal<bool> OnSettingMusicChanged { get; } = new();

    public Signal<bool> OnSettingSoundChanged { get; } = new();

    /// <summary>Gold. Earn and spend it through <see cref="DataManager"/>, which keeps the counters and listeners told.</summary>
    public double Money { get => totalMoney; set => totalMoney = value; }

    /// <summary>Reputation, also called popularity.</summary>
    public double PoP { get => PopularityNum; set => PopularityNum = value; }

    public int Gem { get => gem; set => gem = value; }

    public int Crystal { get => crystal; set => crystal = value; }

    public bool IsMusicOn { get; set => Switch(ref field, value, OnSettingMusicChanged); }

    public bool IsSoundOn { get; set => Switch(ref field, value, OnSettingSoundChanged); }

    private static void Switch(ref bool setting, bool value, Signal<bool> changed)
    {
        // Setting the same value again raises nothing.
        if (setting != value)
        {
            // Stored before the signal is raised, so a listener that reads the property sees the
            // new value.
            setting = value;
            changed.Raise(value);
        }
    }
}
