namespace BrassAlley.Game.Data;

// Rewards that wait on screen for a button while the claim, the spin or the visit that earned them is already saved.
public sealed partial record Player
{
    // Only these are paid at start-up: those owed in this run belong to popups that are still open.
    private readonly List<OwedReward> owedByLastRun;

    /// <summary>Notes a reward as owed and saves it, so that it outlives a crash until <see cref="Settle"/>.</summary>
    public OwedReward Owe(ERewarType type, double value, int typeID = 0)
    {
        var owed = new OwedReward { type = type, typeID = typeID, value = value };
        owedRewards.Add(owed);
        SavePlayerData();
        return owed;
    }

    /// <summary>Strikes off a reward that has just been paid. It pays nothing itself.</summary>
    public void Settle(OwedReward? owed)
    {
        if (owed is not null)
        {
            owedRewards.Remove(owed);
        }
    }

    /// <summary>
    /// Pays an owed reward, or the larger sum that its popup pays in its place, and strikes it off. False when it was paid
    /// already, or when there is no main screen to pay it on: it then stays owed for the next start.
    /// </summary>
    public bool Pay(OwedReward? owed, double? instead = null)
    {
        if (owed is null || !MainUI.instance.Exists() || !owedRewards.Remove(owed))
        {
            return false;
        }

        DataManager.Instance.Grant(owed.type, instead ?? owed.value, owed.typeID);
        return true;
    }

    /// <summary>Pays, as they stand, the rewards that the last run showed and never paid, and saves. Runs once.</summary>
    public void PayOwedByLastRun()
    {
        if (owedByLastRun.Count == 0)
        {
            return;
        }

        foreach (var owed in owedByLastRun)
        {
            owedRewards.Remove(owed);
            if (owed.value >= 1)
            {
                DataManager.Instance.Grant(owed.type, owed.value, owed.typeID);
            }
        }

        owedByLastRun.Clear();
        GameManager.Instance.SaveAllData();
    }
}
