namespace BrassAlley.Game.Minigames;

// Pending: the war director, which builds the two sides and decides every death.
public sealed class Director : Component
{
    /// <param name="enemyIDList">A daily task's own enemies; null to fight the scene of <paramref name="mapID"/>.</param>
    public void initMapParams(int mapID, List<int> playerIDList, int brotherNum, float playerFightValue,
        List<int>? enemyIDList, List<int>? enemyNumList)
    {
    }
}
