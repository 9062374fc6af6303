namespace BrassAlley.Game.Data;

// Rewards that wait on screen for a button while the claim, the spin or the visit that earned them is already saved.
public sealed partial record Player
{
    // Each round of a quit's payments pays the notes that the round before added; a chain of them ends long before this.
    private const int MostRoundsOfPaying = 8;

    // Only these are paid at start-up: those owed in this run belong to popups that are still open.
    private readonly List<OwedReward> owedByLastRun;

    // The notes whose amount is measured again at each save, until they are paid.
    private readonly Dictionary<OwedReward, Func<double>> growing = [];

    /// <summary>Notes a reward as owed and saves it, so that it outlives a crash until it is paid.</summary>
    public OwedReward Owe(ERewarType type, double value, int typeID = 0)
    {
        var owed = new OwedReward { type = type, typeID = typeID, value = value };
        owedRewards.Add(owed);
        SavePlayerData();
        return owed;
    }

    /// <summary>
    /// Notes a reward whose amount is still growing, such as a welcome gift that the rest of the purchase that brought the
    /// guest goes on to raise. Every save and a quit take the amount as it then stands, which is what its popup shows.
    /// </summary>
    public OwedReward Owe(ERewarType type, Func<double> amount)
    {
        var owed = Owe(type, amount());
        growing[owed] = amount;
        return owed;
    }

    /// <summary>
    /// Pays an owed reward, or the larger sum that its popup pays in its place, strikes it off and saves the two together.
    /// False when it was paid already, so that a popup and a quit can both try and only the first pays; false too before
    /// the main screen, which can credit nothing, and the note then waits for the next start.
    /// </summary>
    public bool Pay(OwedReward? owed, double? instead = null)
    {
        if (owed is null || !owedRewards.Contains(owed))
        {
            return false;
        }

        var amount = instead ?? owed.value;
        if (amount >= 1 && !DataManager.Instance.Grant(owed.type, amount, owed.typeID))
        {
            return false;
        }

        owedRewards.Remove(owed);
        growing.Remove(owed);
        SavePlayerData();
        return true;
    }

    /// <summary>Strikes off a reward that the player has turned down, unpaid, and saves that, or a crash would pay it.</summary>
    public void Forgo(OwedReward? owed)
    {
        if (owed is not null && owedRewards.Remove(owed))
        {
            growing.Remove(owed);
            SavePlayerData();
        }
    }

    /// <summary>
    /// Pays every reward still owed, as it stands, before the game ends, and those that paying these notes owes in turn:
    /// the reputation of a won fight may let in a guest, whose welcome gift is then owed. The popups then find them paid.
    /// </summary>
    public void PayAllOwed()
    {
        owedByLastRun.Clear();
        for (var round = 0; round < MostRoundsOfPaying && owedRewards.Count > 0; round++)
        {
            MeasureOwed();
            var paid = 0;
            foreach (var owed in owedRewards.ToArray())
            {
                paid += Pay(owed) ? 1 : 0;
            }

            // What cannot be paid now waits for the next start.
            if (paid == 0)
            {
                return;
            }
        }
    }

    /// <summary>Pays, as they stand, the rewards that the last run showed and never paid, and saves. Runs once.</summary>
    public void PayOwedByLastRun()
    {
        if (owedByLastRun.Count == 0)
        {
            return;
        }

        owedByLastRun.ForEach(owed => Pay(owed));
        owedByLastRun.Clear();
        GameManager.Instance.SaveAllData();
    }

    // Brings each growing note up to its amount now; a save runs this before the player is written.
    private void MeasureOwed()
    {
        foreach (var (owed, amount) in growing)
        {
            owed.value = amount();
        }
    }
}
