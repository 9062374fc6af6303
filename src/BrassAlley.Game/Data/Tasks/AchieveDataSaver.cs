namespace BrassAlley.Game.Data;

/// <summary>The saved achievements: one record for each type, which moves along that type's chain of rows.</summary>
public sealed class AchieveDataSaver
{
    public const int EndOfChain = -1;

    public List<AchieveSaveData> achieves = [];

    private static AchievetConfig Table => ConfigManager.Get<AchievetConfig>();

    /// <summary>Starts every chain at its first row, then adds a closing record.</summary>
    public void InitAchieves()
    {
        foreach (var row in Table.infos.Where(row => GetAchieveById(row.Type) is null))
        {
            Add(row);
        }

        if (Table.infos is [.., var last])
        {
            achieves.Add(new AchieveSaveData { id = last.Id + 1, nextId = EndOfChain, type = AchieveType.累计解锁家具 });
        }
    }

    public void AddAchieve(int achId)
    {
        if (Find(achId) is null && Table.GetInfoByID(achId) is { } row)
        {
            Add(row);
        }
    }

    /// <summary>Marks an achievement as claimed and moves its record on to the next row, with the progress so far.</summary>
    public void FinishAchieve(int achId, out AchievetData? nextConfig)
    {
        nextConfig = null;
        if (Find(achId) is not { } record)
        {
            return;
        }

        nextConfig = record.nextId == EndOfChain ? null : Table.GetInfoByID(record.nextId);
        record.isGetAward = nextConfig is null;
        if (nextConfig is not null)
        {
            (record.id, record.nextId) = (nextConfig.Id, nextConfig.NextId);
        }
    }

    /// <summary>The record of a type.</summary>
    public AchieveSaveData? GetAchieveById(AchieveType type) => achieves.Find(record => record.type == type);

    /// <summary>Whether an achievement's reward has been claimed.</summary>
    public bool IsFinishAndGetAchievel(int achId)
    {
        var isClaimed = Find(achId)?.isGetAward ?? false;
        Log.Info($"Achievement {achId} claimed: {isClaimed}");
        return isClaimed;
    }

    private AchieveSaveData? Find(int id) => achieves.Find(record => record.id == id);

    private void Add(AchievetData row) => achieves.Add(new AchieveSaveData { id = row.Id, nextId = row.NextId, type = row.Type });
}

public sealed class AchieveSaveData
{
    public int id;
    public int nextId;
    public int curNum;
    public AchieveType type;
    public bool finished;
    public bool isGetAward;
}
