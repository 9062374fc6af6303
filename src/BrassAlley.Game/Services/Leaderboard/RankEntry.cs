namespace BrassAlley.Game.Services;

/// <summary>The way into the leaderboards from any screen: it asks for a name the first time, then fetches and opens them.</summary>
public sealed class RankEntry : Component
{
    private const int LongestName = 12;
    private const float SecondsBeforeFetching = 0.3f;

    public Node goInitRankName = null!;
    public TextField inputFName = null!;
    public KitButton btnConfirmName = null!;
    public KitButton btnCloseName = null!;

    private Routine? nameUpload;
    private Routine? fetch;

    private static RankUIController Leaderboard => Global.Controller<RankUIController>();

    /// <summary>Makes the prompt, hidden; put it last in a screen.</summary>
    public static RankEntry Build()
    {
        var entry = new RankEntry();
        entry.goInitRankName = Kit.Dialog("Text_RankNameTitle", out entry.btnCloseName,
            Kit.Picture(Icons.Get("mainUI/podium"), 200),
            Kit.Paragraph("Text_RankNameAsk"),
            entry.inputFName = Kit.Field("Text_RankNameHint", LongestName),
            entry.btnConfirmName = Kit.Button("Text_Ok"));
        return Kit.Screen(entry.goInitRankName.Hidden()).Add(entry);
    }

    public void OnRank()
    {
        if (Player.Instance.rankName.Length == 0)
        {
            goInitRankName.Active = true;
            inputFName.Focus();
        }
        else if (fetch is not { IsRunning: true })
        {
            FetchAndOpen();
        }
    }

    /// <summary>Confirms ("confit") the name typed into the prompt.</summary>
    public void OnConfitName()
    {
        if (string.IsNullOrWhiteSpace(inputFName.Text))
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_NameIsNull"));
        }
        else if (nameUpload is not { IsRunning: true })
        {
            nameUpload = StartRoutine(Enter(inputFName.Text.Trim()));
        }
    }

    protected override void Start()
    {
        btnConfirmName.Clicked.Add(OnConfitName);
        inputFName.Submitted.Add(_ => OnConfitName());
        btnCloseName.Clicked.Add(() =>
        {
            AudioBridge.PlayClip(EAudioClipName.Btn_Backwards);
            goInitRankName.Active = false;
        });
    }

    private IEnumerator<Wait> Enter(string name)
    {
        var upload = DataManager.Instance.SendFirstRankData(name, succeeded => Leaderboard.isSendFirstDataResult = succeeded);
        yield return Wait.Until(() => !upload.IsRunning);
        yield return Wait.Seconds(SecondsBeforeFetching);
        if (Leaderboard.isSendFirstDataResult)
        {
            Log.Info("完成  个人排行 ");
            Leaderboard.isSendFirstDataResult = false;
            FetchAndOpen();
        }
    }

    private void FetchAndOpen() => fetch = DataManager.Instance.GetRanksData(
        _ =>
        {
            // A server that does not know the player has just cleared the name, and the prompt must stay.
            goInitRankName.Active &= Player.Instance.rankName.Length == 0;
            Leaderboard.ShowWindow();
        },
        RankType.声望);
}
