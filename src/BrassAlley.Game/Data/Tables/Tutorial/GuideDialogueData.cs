namespace BrassAlley.Game.Data;

/// <summary>A line that the instructor says during the tutorial.</summary>
public sealed class GuideDialogueData : IRow
{
    public int id;

    /// <summary>Whether the instructor stands on the left of the box.</summary>
    public bool isLeft;

    /// <summary>Her face: the portrait "img_Instructor_" + this number.</summary>
    public int expressionID;

    public string dialogue => RowText.Of(LanguageConfigData.GuideDialogue, id);

    int IRow.Key => id;
}
