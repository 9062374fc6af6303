namespace BrassAlley.Game.Core;

/// <summary>The language that the settings screen shows as chosen. Texts follow <see cref="Localization.language"/>.</summary>
public sealed class GlobalLanguageConfig : BaseSingle<GlobalLanguageConfig>
{
    public LanguageType GetLanguageType { get; set; }
}
