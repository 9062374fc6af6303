namespace BrassAlley.Game.Core;

/// <summary>The font size that a label takes in one language.</summary>
public readonly record struct LocalizationFont(string Language, int fontSize);

/// <summary>Sizes the <see cref="Label"/> on its node by language; in one that is not listed it has the template's size.</summary>
public sealed class LocalizationTextSet(params LocalizationFont[] localizationFonts) : LocalizedComponent
{
    private float? templateSize;

    protected override void Localize()
    {
        if (Node.Get<Label>() is { } label)
        {
            templateSize ??= label.Style.Size;
            var match = Array.FindLastIndex(localizationFonts, font => font.Language == Localization.language);
            var size = match >= 0 ? localizationFonts[match].fontSize : templateSize.Value;
            label.Style = label.Style with { Size = size, Color = label.Color };
        }
    }
}
