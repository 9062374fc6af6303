namespace BrassAlley.Game.Data;

/// <summary>The tutorial's steps. A chain of steps ends at the first id without a row.</summary>
[Table]
public sealed class GuideStateConfig
{
    [Rows("guide-steps.csv")]
    public List<GuideStateData> infos = [];

    public GuideStateData? GetDataById(int id) => infos.ById(id);
}
