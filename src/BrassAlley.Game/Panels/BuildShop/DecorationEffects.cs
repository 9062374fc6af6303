namespace BrassAlley.Game.Panels;

/// <summary>Puts a decoration's skills into icons and words.</summary>
public static class DecorationEffects
{
    private static readonly Dictionary<int, string> IconNames = new()
    {
        [DecorationSkill.BaseIncome] = "img_Gold",
        [DecorationSkill.Reputation] = "img_Pop",
        [DecorationSkill.VisitIncome] = "img_des1",
        [DecorationSkill.CashBoxCapacity] = "img_des3",
        [DecorationSkill.Leisure] = "img_haodugandi",
        [DecorationSkill.Hemp] = "img_Mar",
    };

    /// <summary>The skill's sprite as "atlas/name". The timed gold has none of its own, and borrows the clock.</summary>
    public static string IconOf(DecorationSkillData skill) =>
        IconNames.TryGetValue(skill.id, out var name) ? $"CommonResource/{name}" : "kit/clock";

    /// <summary>The skill's sentence, with a word for the amount that grows with the level.</summary>
    public static string Describe(DecorationSkillData skill, int levelIndex) => Localization.Format(
        LanguageConfigData.DecorationSkill + skill.id,
        skill.id == DecorationSkill.Reputation ? skill.value : IconNames.ContainsKey(skill.id) ? GetString(levelIndex) : "");

    /// <summary>The skill's figure with its unit, such as "15 a visit".</summary>
    public static string Figure(DecorationSkillData skill) =>
        Localization.Format($"Text_SkillFigure{skill.id}", MoneyUnit.MoneyToStr(skill.value));

    public static string Summary(DecorationSkillData skill) => $"<t={IconOf(skill)}>{Figure(skill)}";

    /// <summary>The amount word of a level, counted from 0.</summary>
    public static string GetString(int level) => Localization.GetList("Text_AmountWords")?.ElementAtOrDefault(level) ?? "";
}
