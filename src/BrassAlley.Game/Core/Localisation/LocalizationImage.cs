namespace BrassAlley.Game.Core;

/// <summary>Shows, in the <see cref="Image"/> on its node, a sprite of the atlas that is named after the language.</summary>
public sealed class LocalizationImage(string pathName = "") : LocalizedComponent
{
    /// <summary>The sprite's name.</summary>
    public string PathName { get; set; } = pathName;

    /// <summary>Whether the image takes each sprite's own size.</summary>
    public bool isSetNativeSize { get; set; }

    protected override void Localize()
    {
        if (Node.Get<Image>() is not { } image)
        {
            Log.Error(Node.Name);
            return;
        }

        image.Sprite = Assets.Inst.loadSprite(Localization.language, PathName);
        if (image.Sprite is null)
        {
            Log.Error("sprite为空！");
        }
        else if (isSetNativeSize)
        {
            image.Rect.Size = image.Sprite.Size;
        }
    }
}
