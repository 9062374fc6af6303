namespace BrassAlley.Game.Minigames;

// Pending: a dojo task's row and prizes.
public sealed class TaskData
{
    public int id;
    public int posID;
    public int combat;
    public bool isFinish;
    public List<int> listEnemyID = [];
    public List<int> listEnemyNum = [];

    /// <summary>What a win pays, for the reward tip.</summary>
    public List<STipReward> prizeList = [];
}
