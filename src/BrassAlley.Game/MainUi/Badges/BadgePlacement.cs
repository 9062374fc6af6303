namespace BrassAlley.Game.MainUi;

/// <summary>How a template puts a badge on a button.</summary>
public static class BadgePlacement
{
    private const float Size = 50;
    private const float Inset = 12;

    /// <summary>Gives the button a mark in its top right corner that shows while any of the kinds is lit.</summary>
    public static T Badged<T>(this T button, params RedDotType[] types)
        where T : ISceneObject => button.BadgedAt(Anchor.TopRight, types);

    /// <summary>As <see cref="Badged"/>, anywhere on the edge.</summary>
    public static T BadgedAt<T>(this T button, Vector2 anchor, params RedDotType[] types)
        where T : ISceneObject => button.BadgedAt(anchor, "mainUI/badge", types);

    /// <summary>As <see cref="BadgedAt{T}(T, Vector2, RedDotType[])"/>, with a mark of its own look, so two marks on one button tell apart.</summary>
    public static T BadgedAt<T>(this T button, Vector2 anchor, string icon, params RedDotType[] types)
        where T : ISceneObject
    {
        var inwards = (Anchor.Center - anchor) * 2 * Inset;
        var mark = Kit.Picture(Icons.Get(icon), Size).Named("badge")
            .Pinned(anchor, inwards.X, inwards.Y, Anchor.Center).Plus(new Pulse()).Hidden();
        return button.With(mark).Plus(new RedDotItem(mark, types));
    }
}
