/*
 * Finds an instructor's line by id; a miss gives null and logs nothing.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class GuideDialogueConfig
{
    [Rows("guide-dialogues.csv")]
    public List<GuideDialogueData> infos = [];

    public GuideDialogueData? GetGuideDialogueData(int id) => infos.ById(id);
}
