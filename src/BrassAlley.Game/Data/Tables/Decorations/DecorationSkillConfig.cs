namespace BrassAlley.Game.Data;

/// <summary>The skills that decorations can have.</summary>
[Table]
public sealed class DecorationSkillConfig
{
    [Rows("decoration-skills.csv")]
    public List<DecorationSkillData> infos = [];

    public DecorationSkillData? GetDecorationSkillData(int id) => infos.ByIdOrLog(id, "没有数据！");
}
