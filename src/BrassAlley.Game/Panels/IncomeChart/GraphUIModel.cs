namespace BrassAlley.Game.Panels;

/// <summary>Adds up the gold picked up from the floor in windows of three minutes. Only the best window is saved.</summary>
public sealed class GraphUIModel : BaseModel
{
    /// <summary>The closed windows that are kept.</summary>
    public const int max = 6;

    /// <summary>The seconds of a window.</summary>
    public const int time = 180;

    private int curMoney;
    private int? decorationsAtLastSave;

    public event CallBack? UpdateCallBack;

    public event CallBack? UpdateCurMoneyCallBack;

    public event CallBack? UpdateHighestMoneyCallBack;

    public static GraphUIModel Instance => Global.Controller<GraphUIController>().Model;

    /// <summary>The closed windows, oldest first.</summary>
    public List<GraphData> moneys { get; } = [];

    /// <summary>The gold of the running window.</summary>
    public int CurMoney
    {
        get => curMoney;
        set
        {
            curMoney = value;
            UpdateCurMoneyCallBack?.Invoke();
            if (value > Player.Instance.highestMoney)
            {
                Player.Instance.highestMoney = value;
                SaveRecord();
                DataManager.Instance.SendRankData(RankType.营收);
                UpdateHighestMoneyCallBack?.Invoke();
            }
        }
    }

    public void Init() => TimeManager.Instance.StartRoutine(Sample());

    /// <summary>Counts gold that was picked up. The total stops at the largest that it can hold.</summary>
    public void AddIncome(double gold) => CurMoney = int.CreateSaturating(curMoney + gold);

    /// <summary>Closes the running window.</summary>
    public void SetData()
    {
        if (moneys.Count >= max)
        {
            moneys.RemoveAt(0);
        }

        moneys.Add(new GraphData(FormattableString.Invariant($"{Clock.Now:mm}min"), curMoney));
        UpdateCallBack?.Invoke();
        curMoney = 0;
    }

    private IEnumerator<Wait> Sample()
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            SetData();
        }
    }

    // In a good window every coin is a new record, and the map has rarely changed since the last one.
    private void SaveRecord()
    {
        var decorations = MapManager.Instance.mapData.FurnitureIdList.Count;
        if (decorations != decorationsAtLastSave)
        {
            decorationsAtLastSave = decorations;
            GameManager.Instance.SaveAllData();
        }
        else if (!GameManager.Instance.isClear)
        {
            Player.Instance.SavePlayerData();
        }
    }
}
