namespace BrassAlley.Game.Core;

/// <summary>Fills the <see cref="Label"/> on its node from a key.</summary>
public sealed class LocalizationText(string key = LanguageConfigData.Text) : LocalizedComponent
{
    /// <summary>The key shown. While it is the bare prefix, the label keeps whatever <see cref="text"/> is given.</summary>
    public string KeyString { get; set; } = key;

    /// <summary>What the label shows. It takes a finished text or a "Text_" key.</summary>
    public string text
    {
        get
        {
            OnLocalize();
            return Label.Text;
        }

        set
        {
            var isKey = IsOpenLocalize && value.Contains(LanguageConfigData.Text, StringComparison.Ordinal);
            Label.Text = Localization.WithLineBreaks(isKey ? Localization.Get(value) : value);
        }
    }

    private Label Label => field ??= Node.Require<Label>();

    protected override void Localize()
    {
        if (KeyString != LanguageConfigData.Text)
        {
            Label.Text = Localization.Get(KeyString);
        }
    }
}
