namespace BrassAlley.Game.Data;

public sealed class DailyTaskData : IRow
{
    public int Id;
    public DailyTaskType Type;

    /// <summary>The goal.</summary>
    public int Total;

    /// <summary>The money reward, as a multiple of the player's reward base.</summary>
    public float AwardPara;

    /// <summary>The ids of the extra reward, joined by '|'.</summary>
    public string VipRewardIDs = "";

    /// <summary>The amounts that go with <see cref="VipRewardIDs"/>.</summary>
    public string VipRewardNums = "";

    public string Desc => RowText.Of(LanguageConfigData.DailyTask, Id);

    int IRow.Key => Id;
}
