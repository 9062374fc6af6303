namespace BrassAlley.Game.Data;

/// <summary>A named set of lines for speech bubbles: the texts "Text_" + name + 0, 1, 2 and so on.</summary>
public sealed class MakeComplaintsData
{
    public string name = "";

    public List<string> dialogues => field ??= RowText.Series(LanguageConfigData.Text, name, first: 0);
}
