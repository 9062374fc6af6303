namespace BrassAlley.Game.Core;

/// <summary>A sliced image that fills from the left without distorting its end caps.</summary>
public sealed class CustomImage : Image
{
    public CustomImage() => (Mode, FillMode) = (ImageMode.Sliced, FillMode.Horizontal);
}
