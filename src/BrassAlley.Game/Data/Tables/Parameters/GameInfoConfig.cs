namespace BrassAlley.Game.Data;

/// <summary>The tunable numbers of the venue's daily life.</summary>
[Table(Json = "game-info.json")]
public sealed class GameInfoConfig
{
    /// <summary>What is left of the clerks' effect when four, five or six of one type work together.</summary>
    public Vector3 clerkNumLimitValue = new(0.8f, 0.7f, 0.6f);

    /// <summary>The reward for a new customer, as a multiple of the player's reward base.</summary>
    public float unlockCustomDataRate = 40;

    public FunctionalGuestAllData functionalGuest = new();
    public List<WaveNumberSetting> waveNumberSettings = [];

    /// <summary>Seconds between rolls for rubbish.</summary>
    public float rubbishTime = 30;

    /// <summary>The most rubbish that lies about at once.</summary>
    public float rubbishNum = 12;

    /// <summary>The chance of a roll, in percent.</summary>
    public float rubbishProbability = 100;

    /// <summary>Seconds between appearances of the floating advert button.</summary>
    public float advBtnLoopSecond = 120;

    /// <summary>Seconds that the floating advert button stays.</summary>
    public float advBtnLeaveSecond = 30;

    /// <summary>The chance, in percent, that a large reward offers to double itself.</summary>
    public int taskAdProbability;

    public List<SpecialPeopel> listSpecialPeopel = [];

    /// <summary>Passers-by walk in only while at most this many customers wait to arrive.</summary>
    public int GoToStoreNum = 15;

    public List<GuidePositionData> guidePositionDatas = [];
    public List<MakeComplaintsData> makeComplaintsDataList = [];

    /// <summary>The loading screen's tips: the texts "Tip_" + 1, 2 and so on.</summary>
    public List<string> Tips => field ??= RowText.Series(LanguageConfigData.Tip, "", first: 1);

    public SpecialPeopel? GetSpecialPeopelByID(int id) => listSpecialPeopel.ById(id);

    public GuidePositionData? GetguidePositionDataById(int id) => guidePositionDatas.ById(id);

    public void SetGuidePositionData(int id, Vector3 dialogue, Vector2 eventSize)
    {
        var row = GetguidePositionDataById(id);
        if (row is null)
        {
            row = new GuidePositionData { id = id };
            guidePositionDatas.Add(row);
        }

        row.dialogue = dialogue;
        row.eventSize = eventSize;
    }

    /// <summary>A speech set's lines in the default language; null when it is missing or empty.</summary>
    public List<string>? GetMakeComplaintList(string name)
    {
        var lines = makeComplaintsDataList.Find(set => set.name == name)?.dialogues;
        if (lines is [])
        {
            Log.Info($"吐槽数据没有==>{name}");
            return null;
        }

        return lines;
    }

    /// <summary>A line of a speech set in the current language; null when the set is missing or empty.</summary>
    public string? GetMakeComplaints(string name, int index) =>
        GetMakeComplaintList(name) is null ? null : GetMakeComplaintsEn(name, index);

    /// <summary>A random line of a speech set in the current language; null when the set is missing or empty.</summary>
    public string? GetMakeComplaints(string name) =>
        GetMakeComplaintList(name) is { } lines ? GetMakeComplaintsEn(name, Dice.Range(0, lines.Count)) : null;

    /// <summary>The translation of a line, in whichever language is current.</summary>
    public string GetMakeComplaintsEn(string name, int index) => Localization.Get($"{LanguageConfigData.Text}{name}{index}", 0);
}

/// <summary>
/// A row of <see cref="GameInfoConfig.listSpecialPeopel"/>: a special person, a customer whose clerk card shows no
/// likeability. It keeps the table's own spelling, and lives beside the only table that holds it.
/// </summary>
public sealed class SpecialPeopel : IRow
{
    public int id;
    public EGetSpecialType type;

    int IRow.Key => id;
}
