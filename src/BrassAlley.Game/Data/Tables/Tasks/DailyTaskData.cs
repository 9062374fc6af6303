using System.Globalization;

namespace BrassAlley.Game.Data;

public sealed class DailyTaskData : IRow
{
    /// <summary>The row of the task that counts the other tasks.</summary>
    public const int ProgressId = 12;

    /// <summary>The row of the task about the day's featured guns.</summary>
    public const int FeaturedGunsId = 13;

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

    public IReadOnlyList<TaskReward> Extras =>
        field ??= [.. Numbers(VipRewardIDs).Zip(Numbers(VipRewardNums), (id, amount) => new TaskReward(id, amount))];

    int IRow.Key => Id;

    /// <summary>What stands for the target customer's name in a description.</summary>
    public static string NamePlaceholder(string language) => language == Localization.Ch_zh ? "X客人" : "X";

    private static IEnumerable<int> Numbers(string list) => list.Split('|').Select(text => int.Parse(text, CultureInfo.InvariantCulture));
}
