namespace BrassAlley.Game.Data;

/// <summary>The decoration table, with the build shop's indexes of it.</summary>
[Table]
public sealed class DecorationDataConfig
{
    [Rows("decorations.csv")]
    public List<DecorationData> infos = [];

    public Dictionary<int, DecorationData> decorationTOIdDic { get; private set; } = [];

    /// <summary>The levels of each family, families in table order.</summary>
    public Dictionary<int, List<DecorationData>> decorationsToInitialIdDic { get; private set; } = [];

    /// <summary>The levels of each family that are not bought yet.</summary>
    public Dictionary<int, List<DecorationData>> decorationsToInitialIdRedPointDic { get; private set; } = [];

    /// <summary>The levels of each family that the player can afford now.</summary>
    public Dictionary<int, List<DecorationData>> decorationsToInitialIdCanRedPointDic { get; } = [];

    /// <summary>Builds the indexes, with nothing bought.</summary>
    public void Init()
    {
        decorationTOIdDic = infos.ToDictionary(row => row.id);
        decorationsToInitialIdDic = ByFamily();
        decorationsToInitialIdRedPointDic = ByFamily();
        decorationsToInitialIdCanRedPointDic.Clear();
    }

    public DecorationData? GetDecorationData(int id) =>
        decorationTOIdDic.GetValueOrDefault(id) ?? infos.ByIdOrLog(id, "不存在当前家具！==》{0}");

    /// <summary>Notes that a level has been bought.</summary>
    public void RemoveRedPoint(int initialId, DecorationData data)
    {
        decorationsToInitialIdRedPointDic.GetValueOrDefault(initialId)?.Remove(data);
        decorationsToInitialIdCanRedPointDic.GetValueOrDefault(initialId)?.Remove(data);
    }

    public void AddCanBuy(int initialId, DecorationData data)
    {
        decorationsToInitialIdCanRedPointDic.TryAdd(initialId, []);
        decorationsToInitialIdCanRedPointDic[initialId].Add(data);
    }

    private Dictionary<int, List<DecorationData>> ByFamily() =>
        infos.GroupBy(row => row.initialId).ToDictionary(family => family.Key, family => family.ToList());
}
