/*
 * Builds the settings dialog and assigns the view's controls as it goes; SetView binds them and
 * fills in what starts blank, namely the language button's text and the list's marks. The language
 * list is part of the dialog but starts hidden until SetView shows it.
 */
namespace BrassAlley.Game.MainUi;

internal static class SetTemplate
{
    public const string Path = "Prefab/UI/SetUI/SetView";

    private const float LanguageWidth = 340;

    [Template(Path)]
    public static Node Build(SetView view) => Kit.Dialog("Text_Settings", close: out view.btn_close,
    [
        Setting("sound", "Text_Sound", view.goAudioToggle = OffNote(), view.toggle_audio = Kit.Toggle()),
        Setting("contest", "Text_ContestPopup", view.goSelectToggle = OffNote(), view.toggle_select = Kit.Toggle()),
        Setting("language", "Text_Language", view.btnLanguage = Kit.Button(style: ButtonStyle.Quiet).Sized(LanguageWidth)),
        Kit.Row(
            view.m_FacebookJoinUsBtn = Kit.Button("Text_Community", ButtonStyle.Select, Icons.Get("SetUI/community")).Grow().Badged(RedDotType.Club),
            view.m_FacebookShareBtn = Kit.Button("Text_Share", ButtonStyle.Select, Icons.Get("SetUI/share")).Grow().Badged(RedDotType.Share)),
        view.btnRedeem = Kit.Button("Text_GiftCode", ButtonStyle.Quiet, KitIcons.Gift),
        view.goLanguageParent = LanguageList(view).Pinned(Anchor.TopRight, x: -4, y: -470).Hidden(),
    ]);

    private static Node Setting(string icon, string name, params IEnumerable<Node> controls) =>
        Kit.Card([Kit.Picture(Icons.Get($"SetUI/{icon}"), 84), Kit.Label(name).Grow(), .. controls]).Sized(height: 150);

    private static Node OffNote() => Kit.Label("Text_Off", TextStyles.Caption).Hidden();

    private static Node LanguageList(SetView view)
    {
        // The spread makes the pictures at once, so the buttons below wear the very marks that the
        // view holds. Zipping the bare query instead would create a second set that the view could
        // not reach.
        view.arrSprite = [.. SetModel.Languages.Select(_ => Kit.Picture(null, 56))];
        view.languageButtons =
        [
            .. SetModel.Languages.Zip(view.arrSprite, (language, mark) =>
                Kit.CardButton(Kit.Row(mark, Kit.Label(language.Name).Grow())).Named(language.Code)),
        ];
        // The padding of 18 on each side leaves the entries 340 wide, the same as the language
        // button.
        return Kit.Panel(BoxStyles.Inked(Palette.Wood, radius: 38, ink: 6), 18, Kit.Column(10, Align.Stretch, [.. view.languageButtons]))
            .Sized(LanguageWidth + 36);
    }
}
