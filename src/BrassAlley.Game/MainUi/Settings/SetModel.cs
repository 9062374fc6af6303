namespace BrassAlley.Game.MainUi;

/// <summary>The player's settings. Each is applied and saved the moment it is set.</summary>
public sealed class SetModel : BaseModel
{
    /// <summary>The languages in the order of the list, each under its own name for itself.</summary>
    public static readonly IReadOnlyList<LanguageChoice> Languages =
    [
        new(LanguageType.EN, Localization.En, "English"),
        new(LanguageType.CN, Localization.Ch_zh, "简体中文"),
        new(LanguageType.TC, Localization.Ch_Td, "繁體中文"),
    ];

    public bool IsSoundOn
    {
        get => Player.Instance.IsOn_Audio;
        set
        {
            AudioManager.Instance.Mute = !value;
            Player.Instance.IsOn_Audio = value;
            GameManager.Instance.SaveAllData();
        }
    }

    /// <summary>Whether the contest panel opens by itself when a contest ends.</summary>
    public bool IsContestPopupOn
    {
        get => Player.Instance.IsOn_Select;
        set
        {
            Player.Instance.IsOn_Select = value;
            GameManager.Instance.SaveAllData();
        }
    }

    public LanguageType Language
    {
        get => Languages.FirstOrDefault(language => language.Code == Localization.language)?.Type ?? default;
        set
        {
            GlobalLanguageConfig.Instance.GetLanguageType = value;

            // The language in use is chosen again each time the settings open; it changes no text, so every label in the
            // scene is not made to look its text up again.
            if (Languages.FirstOrDefault(language => language.Type == value)?.Code is { } code && code != Localization.language)
            {
                Localization.SwitchLanguage(code);
            }
        }
    }
}
