namespace BrassAlley.Game.Data;

/// <summary>A row's default texts: the simplified Chinese column of its text table, so that each is written once.</summary>
public static class RowText
{
    /// <summary>One string of the text row with a prefix and an id; empty when there is none.</summary>
    public static string Of(string prefix, int id, int index = 0) => All(prefix, $"{id}")?.ElementAtOrDefault(index) ?? "";

    /// <summary>The texts of the rows <paramref name="stem"/> + a number, from <paramref name="first"/> to the first gap.</summary>
    public static List<string> Series(string prefix, string stem, int first)
    {
        var texts = new List<string>();
        while (All(prefix, $"{stem}{first + texts.Count}") is [var text, ..])
        {
            texts.Add(text);
        }

        return texts;
    }

    /// <summary>Every string of a text row, or null when there is no such row.</summary>
    public static IReadOnlyList<string>? All(string prefix, string id)
    {
        var name = prefix.TrimEnd('_');
        var table = Assets.Inst.LoadDataAsset<BaseLanguageConfig>(TextTables.ResourceFolder + name);
        return table?.GetStringsById(BaseLanguageConfig.RowId(name, Localization.Ch_zh, id));
    }
}
