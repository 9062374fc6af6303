namespace BrassAlley.Game.Data;

public sealed partial class DataManager
{
    private const int UidLettersInName = 7;
    private const float SecondsBetweenRequests = 0.3f;
    private const int ConsoleScore = 100000;

    /// <summary>Uploads the player's current score to a board.</summary>
    /// <param name="fun">Runs when the upload fails.</param>
    public void SendRankData(RankType type, Action? fun = null)
    {
        var name = player.rankName.Length > 0 ? player.rankName : player.uid[..Math.Min(UidLettersInName, player.uid.Length)];
        Upload(type, new RankJsonData { uid = player.uid, name = name, score = ScoreOn(type) }, fun);
    }

    /// <summary>Takes the name that the player chose and enters it on every board.</summary>
    /// <param name="sucessfun">Told whether all the uploads succeeded.</param>
    public Routine SendFirstRankData(string name, Action<bool>? sucessfun)
    {
        player.rankName = name;
        return StartRoutine(UploadAll(name, sucessfun));
    }

    /// <summary>Fetches the player's own entry, then the whole board.</summary>
    /// <param name="fun">Told whether both fetches succeeded.</param>
    public Routine GetRanksData(Action<bool>? fun, RankType type) =>
        StartRoutine(Fetch(new RankJsonData { uid = player.uid }, type, fun));

    /// <summary>For the console: enters a made-up player on the reputation board.</summary>
    public void SendFirstRankData(string name, string uid) => Upload(
        RankType.声望,
        new RankJsonData { uid = uid, name = name, score = ConsoleScore },
        ShowNetworkTip,
        () => Log.Info("发送自己的数据成功!"));

    /// <summary>For the console: fetches the reputation board as another player sees it.</summary>
    public void GetRanksData3(string name, string uid) =>
        StartRoutine(Fetch(new RankJsonData { uid = uid, name = name }, RankType.声望, null));

    private static void ShowNetworkTip() => ShowTip(LanguageConfigData.txt_wangluocuowu);

    private static Wait End(Routine request) => Wait.Until(() => !request.IsRunning);

    private int ScoreOn(RankType board) => board switch
    {
        RankType.声望 => (int)player.PoP,
        RankType.营收 => player.highestMoney,
        _ => Global.Controller<WarClerkShowController>().GetCurrentAllClerkFightValue(),
    };

    private Routine Upload(RankType board, RankJsonData entry, Action? failed, Action? succeeded = null)
    {
        RankNet.Instance.UpdateType(board);
        return StartRoutine(RankNet.Instance.SendData(entry, failed, succeeded));
    }

    private IEnumerator<Wait> UploadAll(string name, Action<bool>? done)
    {
        var hasSucceeded = true;
        foreach (var board in Enum.GetValues<RankType>())
        {
            if (board != RankType.声望)
            {
                yield return Wait.Seconds(SecondsBetweenRequests);
            }

            yield return End(Upload(board, new RankJsonData { uid = player.uid, name = name, score = ScoreOn(board) }, Fail));
        }

        done?.Invoke(hasSucceeded);

        void Fail()
        {
            hasSucceeded = false;
            ShowNetworkTip();
        }
    }

    private IEnumerator<Wait> Fetch(RankJsonData entry, RankType board, Action<bool>? done)
    {
        var client = RankNet.Instance;
        var hasSucceeded = true;
        client.UpdateType(board);
        yield return End(StartRoutine(client.GetPlayerData(entry, board, () => Log.Info("得到个人信息成功！"), Fail)));
        yield return Wait.Seconds(SecondsBetweenRequests);

        // An upload may have chosen another board in the meantime.
        client.UpdateType(board);
        yield return End(StartRoutine(client.GetAllRankData(board, () => Log.Info($"得到数组信息成功！{board}"), Fail)));
        done?.Invoke(hasSucceeded);

        void Fail() => hasSucceeded = false;
    }
}
