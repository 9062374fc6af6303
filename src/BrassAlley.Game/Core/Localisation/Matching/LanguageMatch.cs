using System.Globalization;

namespace BrassAlley.Game.Core;

/// <summary>Fills the label or image on its node from a numbered row, following <see cref="GlobalLanguageConfig"/>.</summary>
public sealed class LanguageMatch(MultiLanguageConfig config) : Component
{
    public int contentID { get; set; }

    public LANGUAGE_MATCH_TYPE matchType { get; set; }

    /// <summary>Any other dynamic kind than none makes the widget wait until code has told it what to show.</summary>
    public DYNAIC_LANGUAGE_TYPE dynaicType { get; set; }

    public bool IsCantAutoMgr => dynaicType != DYNAIC_LANGUAGE_TYPE.NONE;

    private string Content => config.GetSystemInfosByID(GlobalLanguageConfig.Instance.GetLanguageType, contentID) ?? "";

    public void InitLanguageInInfo()
    {
        if (matchType == LANGUAGE_MATCH_TYPE.IMG)
        {
            MatchLanguageImg();
        }
        else
        {
            MatchLanguageText();
        }
    }

    public void MatchLanguageText() => Show(Content);

    public void MatchLanguageImg() => Node.Require<Image>().Sprite = Assets.Inst.loadSprite(Content);

    /// <summary>Shows the row that a name stands for.</summary>
    public void SetDynamicAttribute(string EN, DYNAIC_LANGUAGE_TYPE dynaicType, LANGUAGE_MATCH_TYPE matchType)
    {
        this.matchType = matchType;
        contentID = DynamicContentIds.Of(EN, dynaicType) ?? contentID;
        InitLanguageInInfo();
        Register();
    }

    public void SetDynamicID(int ID)
    {
        contentID = ID;
        MatchLanguageText();
        Register();
    }

    /// <summary>Shows the row's text with other text beside or around it.</summary>
    public void BrevitySpawnLanguageText(TXT_POS_TYPE posType, string info, string info2 = "")
    {
        Show(posType switch
        {
            TXT_POS_TYPE.LEFT => info + Content,
            TXT_POS_TYPE.MIDDLE => info + Content + info2,
            TXT_POS_TYPE.RIGHT => Content + info,
            _ => Node.Require<Label>().Text,
        });
        Register();
    }

    public void FormatIncomingParametersText(params string[] par)
    {
        Show(string.Format(CultureInfo.InvariantCulture, Content, par));
        Register();
    }

    protected override void Enable()
    {
        if (!IsCantAutoMgr)
        {
            Register();
            InitLanguageInInfo();
        }
    }

    protected override void Disable() => LanguageMatchManager.Instance.RemoveScrLanguageMatch(this);

    protected override void Destroying() => Disable();

    private void Show(string text) => Node.Require<Label>().Text = Localization.WithLineBreaks(text);

    private void Register()
    {
        dynaicType = DYNAIC_LANGUAGE_TYPE.NONE;
        LanguageMatchManager.Instance.AddScrLanguageMatch(this);
    }
}
