namespace BrassAlley.Game.Panels;

/// <summary>How far the player has come in the godfather's chain.</summary>
public sealed class GodfatherModel : BaseModel
{
    /// <summary>The rewards claimed since the game was started.</summary>
    public int index;

    private const int FirstReward = 130;
    private const int RewardStep = 30;

    /// <summary>The goals claimed, the garden's included.</summary>
    public int TaskCurrentLevel => Player.Instance.godFatherTaskLevel;

    /// <summary>The garden's ("graden") goals claimed.</summary>
    public int GradenTaskCurrentLevel => Player.Instance.godFatherGradenTaskLevel;

    public int TaskCurrentRewardGold => FirstReward + TaskCurrentLevel * RewardStep;

    /// <summary>Counts a claim. Both counters go into one save, since the place in the main list is their difference.</summary>
    public void Advance(bool isGardenTask)
    {
        Player.Instance.godFatherGradenTaskLevel += isGardenTask ? 1 : 0;
        Player.Instance.godFatherTaskLevel++;
        GameManager.Instance.SaveAllData();
    }
}
