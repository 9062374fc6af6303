namespace BrassAlley.Game.World;

/// <summary>The saved venue: every decoration that has been bought.</summary>
public sealed class MapSaveData
{
    /// <summary>Each bought decoration once, in the order of purchase.</summary>
    public List<int> FurnitureIdList = [];

    /// <summary>The current decoration of each owned family, in the order in which the families were first bought.</summary>
    public Dictionary<int, DecorationData> FurnitureDataDic = [];

    /// <summary>The owned shooting stands. Written, but rebuilt after loading.</summary>
    public List<Efacility> shootingStandList = [];

    private const double HempPerNurseryLevel = 10000;

    public DecorationDataConfig decorationDataConfig => ConfigManager.Get<DecorationDataConfig>();

    /// <summary>Rebuilds what follows from the bought ids. An id that the table lacks stays listed and has no effect.</summary>
    public void Init()
    {
        FurnitureDataDic.Clear();
        shootingStandList.Clear();
        foreach (var row in FurnitureIdList.Select(decorationDataConfig.GetDecorationData).OfType<DecorationData>())
        {
            MakeCurrent(row);
        }
    }

    /// <summary>Records a purchase and reports it, unless it is recorded already.</summary>
    public void AddFurnitureId(DecorationData row)
    {
        if (!FurnitureIdList.Contains(row.id))
        {
            FurnitureIdList.Add(row.id);
            MakeCurrent(row);
            SendEvent(row);
        }
    }

    public void AddShootingStand(DecorationData row)
    {
        if (row.Family is >= Efacility.shejitai1 and <= Efacility.shejitai6 && !shootingStandList.Contains(row.Family))
        {
            shootingStandList.Add(row.Family);
        }
    }

    /// <summary>Passes a new purchase on to whatever counts it or grows with it.</summary>
    public void SendEvent(DecorationData row)
    {
        if (AchieveKinds.OfFamily.TryGetValue(row.Family, out var achievement))
        {
            TaskUIModel.Instance.SendEvent(achievement, 1);
        }

        switch (row.Family)
        {
            case Efacility.shejitai3 when row.LevelIndex == 0:
                UmManager.Instance.Event(UmManagement.Event_BuildShootTable3);
                UmManager.Instance.Event(UmManagement.Event_UnlockShootTable3);
                break;
            case Efacility.xiaofeigui:
                Player.Instance.MaxRewardsNum = row.GetSkillDataValue(DecorationSkill.CashBoxCapacity);
                break;
            case Efacility.miaopu1:
                if (row.LevelIndex == 0)
                {
                    UmManager.Instance.Event(UmManagement.Event_BuildNursery);
                }

                HotSpringController.Instance.TotalNum += HempPerNurseryLevel;
                break;
        }
    }

    private void MakeCurrent(DecorationData row)
    {
        decorationDataConfig.RemoveRedPoint(row.initialId, row);
        FurnitureDataDic[row.initialId] = row;
        AddShootingStand(row);
    }
}
