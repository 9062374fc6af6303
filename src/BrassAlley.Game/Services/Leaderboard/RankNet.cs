namespace BrassAlley.Game.Services;

// Pending: the leaderboard's client; until then every request fails.
public sealed class RankNet
{
    public static RankNet Instance => PerGame.Get<RankNet>();

    public void UpdateType(RankType type)
    {
    }

    public IEnumerator<Wait> SendData(RankJsonData entry, Action? failFun, Action? scuessFun) => Fail(failFun);

    public IEnumerator<Wait> GetAllRankData(RankType type, Action? sucessfun, Action? failFun) => Fail(failFun);

    public IEnumerator<Wait> GetPlayerData(RankJsonData entry, RankType type, Action? sucessFun, Action? failFun) =>
        Fail(failFun);

    private static IEnumerator<Wait> Fail(Action? failed)
    {
        yield return Wait.NextFrame;
        failed?.Invoke();
    }
}
