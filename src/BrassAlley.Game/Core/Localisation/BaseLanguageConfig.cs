namespace BrassAlley.Game.Core;

/// <summary>The strings of one key in one language.</summary>
/// <param name="Id">Prefix, language code and id, such as <c>Customer_En_105</c>.</param>
/// <param name="Contain">The strings: a name and a description, say, or the lines of a dialogue.</param>
public sealed record BaseLanguageData(string Id, List<string> Contain);

/// <summary>The text table of one prefix, in all languages.</summary>
public sealed class BaseLanguageConfig
{
    private readonly Dictionary<string, List<string>> stringsDic = [];

    public BaseLanguageConfig(IEnumerable<BaseLanguageData> infos)
    {
        foreach (var row in infos)
        {
            stringsDic.TryAdd(row.Id, row.Contain);
        }
    }

    public static string RowId(string prefix, string language, string id) => $"{prefix}_{language}_{id}";

    public List<string>? GetStringsById(string id) => stringsDic.GetValueOrDefault(id);
}
