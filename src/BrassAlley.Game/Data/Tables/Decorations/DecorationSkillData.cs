namespace BrassAlley.Game.Data;

/// <summary>A skill: a row of the skill table, or an entry of a decoration's list with its value there.</summary>
public sealed class DecorationSkillData : IRow
{
    /// <summary>One of <see cref="DecorationSkill"/>.</summary>
    public int id;

    public int value;

    public string desc => RowText.Of(LanguageConfigData.DecorationSkill, id);

    int IRow.Key => id;
}
