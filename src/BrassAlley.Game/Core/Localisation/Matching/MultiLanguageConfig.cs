namespace BrassAlley.Game.Core;

/// <summary>The content of a row in one language: a text, or the path of a picture.</summary>
public sealed record LanguageContein(string Contein, LanguageType languageType);

public sealed record LanguageData(int ID, LanguageType languageType, IReadOnlyList<LanguageContein> content);

/// <summary>The contents of <see cref="LanguageMatch"/> widgets by number. The first row is a header.</summary>
public sealed class MultiLanguageConfig(IReadOnlyList<LanguageData> languageInfos)
{
    public IReadOnlyDictionary<int, LanguageData> languageDataDic => field ??= languageInfos.Skip(1).ToDictionary(row => row.ID);

    /// <summary>A row's content in a language, which every row must have; null when there is no such row.</summary>
    public string? GetSystemInfosByID(LanguageType languageType, int ID) =>
        languageDataDic.GetValueOrDefault(ID)?.content.First(entry => entry.languageType == languageType).Contein;
}
