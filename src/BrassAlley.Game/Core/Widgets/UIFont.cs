namespace BrassAlley.Game.Core;

/// <summary>Lets a template carry a font.</summary>
public sealed class UIFont : Component
{
    public FontStack? UseFont;
}
