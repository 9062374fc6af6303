using System.Globalization;

namespace BrassAlley.Game.Panels;

/// <summary>Runs the contest's timer, judges the venue at its end, and keeps the result until it is paid.</summary>
public sealed class HotelSelectionModel : BaseModel
{
    /// <summary>The ids in a level's reward strings.</summary>
    public const int PropReward = 1, GoldReward = 2, ReputationReward = 3;

    /// <summary>The figure that stands for the player on the podium.</summary>
    public const int PlayerFigure = 8;

    private const int RivalRows = 10;
    private const string Reminder = "GoBackHotelSelection";

    private static readonly int[] NoRivals = [4, PlayerFigure, 46];

    /// <summary>The podium: a figure's id and its place, from 0 for the winner.</summary>
    public readonly List<ToolsData> RoleIds = [];

    /// <summary>The time left, in units of <see cref="HotelSelectionInterval"/> seconds.</summary>
    public int temp;

    public static HotelSelectionModel Instance => Global.Controller<HotelSelectionController>().Model;

    public int HotelSelectionInterval => Parameters.HotelSelectionInterval;

    public ContestResult Result => Player.contestResult;

    /// <summary>Whether a result waits to be shown and paid.</summary>
    public bool IsResult => Result.rank > 0;

    /// <summary>The level that the waiting result is of, or else the one to be won next.</summary>
    public HotelSelectionRandomData CurretHotelData =>
        Parameters.GetHotelRankDataByID(IsResult ? Result.level : Player.GetHotelIDToFirstFalse()?.Id ?? Player.PoPID)
        ?? Parameters.HotelSelectionRandomRule[^1];

    private static Player Player => Player.Instance;

    private static GameParamConfig Parameters => ConfigManager.Get<GameParamConfig>();

    public override void DataInit()
    {
        if (Player.IsRank)
        {
            CalTime();
        }
        else if (IsResult)
        {
            RandomRoleID();
        }
    }

    /// <summary>Starts a contest, unless one is running or unpaid.</summary>
    public void Enter()
    {
        if (Player.IsRank || IsResult)
        {
            return;
        }

        CalTime();
        MainUI.instance?.HotelCdTxT.Node.Active = true;
        Player.IsRank = true;
        Player.SavePlayerData();
        Global.Events.DispatchEvent(EGameEvent.HotelSelection);
    }

    /// <summary>Starts the contest's timer, or takes up the saved one.</summary>
    public void CalTime()
    {
        var seconds = Parameters.HotelSelectionTime;
        SDKManager.Instance.LocalPush(
            seconds.ToString(CultureInfo.InvariantCulture), Localization.Get(LanguageConfigData.Text + Reminder), Reminder);
        TimeManager.Instance.AddTimeEvent(ETimeAction.HotelSelection, seconds, ETime.PreInterva, args => Tick(args.Number()), _ => End());
    }

    public void End()
    {
        MainUI.instance?.HotelCdTxT.Node.Active = false;
        UmManager.Instance.EventFrist(UmManagement.Event_RunForPlayFrist);
        Player.contestResult = new ContestResult
        {
            level = CurretHotelData.ID,
            rank = GetHotelRank(),
            score = Player.PoP,
            clerks = MapManager.Instance.rolesController.customerSaver.listClerkData.Count,
        };
        Player.IsRank = false;
        Player.SavePlayerData();
        RandomRoleID();
        if (HotelSelectionView.Instance is { } view)
        {
            view.InitUI();
        }
        else if (Player.IsOn_Select && MainUI.instance.Exists())
        {
            mController.OpenWindow();
        }

        Global.Events.DispatchEvent(EGameEvent.HotelSelection);
    }

    /// <summary>The rank that the venue would get now.</summary>
    public int GetHotelRank() => Parameters.GetHotelRank(Player.PoPID, Player.PoP);

    /// <summary>Puts the player on the podium if the rank earns a place, and rivals on the places left.</summary>
    public void RandomRoleID()
    {
        RoleIds.Clear();
        if (Result.rank >= ContestResult.Third)
        {
            RoleIds.Add(new ToolsData { id = PlayerFigure, num = ContestResult.Champion - Result.rank });
        }

        var rivals = Rivals().ToList();
        foreach (var place in Enumerable.Range(0, Podium.Places).Where(place => !RoleIds.Exists(role => role.num == place)))
        {
            var rival = Dice.Pick(rivals);
            rivals.Remove(rival);
            RoleIds.Add(new ToolsData { id = rival, num = place });
        }
    }

    /// <summary>The customers who may stand on the podium.</summary>
    public static IEnumerable<int> Rivals() =>
        ConfigManager.Get<CustomerConfig>().customers.Take(RivalRows).Select(row => row.id).Except(NoRivals);

    /// <summary>What a rank wins at a level: reward ids with their amounts.</summary>
    public static List<(int Id, int Num)> RewardsOf(HotelSelectionRandomData level, int rank)
    {
        return [.. Group(level.HotelSelectionRewardDatas.IDs).Zip(Group(level.HotelSelectionRewardDatas.Nums))];

        IEnumerable<int> Group(string groups) =>
            groups.Split(',')[rank - 1].Split('|').Select(number => int.Parse(number, CultureInfo.InvariantCulture));
    }

    /// <summary>The rewards of the waiting result.</summary>
    public List<(int Id, int Num)> Reward() => RewardsOf(CurretHotelData, Result.rank);

    /// <summary>Writes the waiting result into the player's record, with its medal and its prop. A second call does nothing.</summary>
    public void SaveHotelData()
    {
        if (Result.isRecorded)
        {
            return;
        }

        Result.isRecorded = true;
        (Player.DecorationScorePoP, Player.HotelPopRank) = (Result.score, Result.rank);
        if (Reward().Exists(reward => reward.Id == PropReward))
        {
            Player.SetPropItemData(PropReward, PropItemData.Unseen, true);
            Global.Events.DispatchEvent(EGameEvent.UnlockBookcase, PropReward);
            UIManager.Instance.ShowShopRewardsTips([DataManager.Instance.SetBookGood(PropReward, 1)]);
        }

        if (Result.rank == ContestResult.Champion)
        {
            Player.PoPID++;
            Player.SetHotelIDs(Result.level, PropItemData.Unseen);
        }

        Player.SavePlayerData();
    }

    /// <summary>Pays the waiting result's gold and reputation, and forgets the result.</summary>
    public void Pay(Vector3 from)
    {
        const int flyingIcons = 6;
        var rewards = IsResult ? Reward() : [];
        Player.contestResult = new ContestResult();
        foreach (var (id, amount) in rewards)
        {
            if (id == GoldReward)
            {
                DataManager.Instance.UpdateMoney(amount);
                EffectManager.Instance.GetFlutterEffect(from, flyingIcons, itemType.gold);
            }
            else if (id == ReputationReward)
            {
                DataManager.Instance.UpdateReputation(amount);
                EffectManager.Instance.GetFlutterEffect(from, flyingIcons, itemType.popularity);
            }
        }

        Player.SavePlayerData();
    }

    private void Tick(double secondsLeft)
    {
        temp = HotelSelectionInterval == 0 ? 0 : (int)Math.Round(secondsLeft) / HotelSelectionInterval;
        HotelSelectionView.Instance?.InitUI();
        MainUI.instance?.HotelCdTxT.Text = CommonFunction.Instance.TimerDayUnits((long)secondsLeft);
    }
}
