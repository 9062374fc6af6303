namespace BrassAlley.Game.Data;

/// <summary>A gun. The guns on offer are the shop's "menu".</summary>
public sealed class MenuData : IRow
{
    public const int MaxLevel = 3;

    public int MenuID;

    /// <summary>Seconds that a turn with the gun takes.</summary>
    public int Time;

    /// <summary>The level string of the gun while it is not owned; see <see cref="GunLevel"/>.</summary>
    public string LvZero = "";

    public string LvOne = "";
    public string LvTwo = "";
    public string LvThree = "";

    /// <summary>Its last part names the gun's picture in the atlas "MenuGun".</summary>
    public string IconPath = "";

    public EGun gun;

    /// <summary>The number of the shooting animation.</summary>
    public int gunAction;

    public string gunEffectPath = "";

    /// <summary>The level strings, by level.</summary>
    public IReadOnlyList<string> LvParams => field ??= [LvZero, LvOne, LvTwo, LvThree];

    public string Name => RowText.Of(LanguageConfigData.Menu, MenuID);

    public string Desc => RowText.Of(LanguageConfigData.Menu, MenuID, 1);

    /// <summary>The godfather's words when he asks for this gun.</summary>
    public string godDes => RowText.Of(LanguageConfigData.Menu, MenuID, 2);

    /// <summary>The name and description in the player's language.</summary>
    public (string Name, string Desc) Localized =>
        (Localization.Get(LanguageConfigData.Menu + MenuID), Localization.Get(LanguageConfigData.Menu + MenuID, 1));

    public Sprite? Picture => Icons.Get($"MenuGun/{IconPath.Split('/')[^1]}");

    int IRow.Key => MenuID;

    /// <summary>The numbers of a level; one above the top counts as the top.</summary>
    public GunLevel Level(int level) => GunLevel.Parse(LvParams[Math.Clamp(level, 0, MaxLevel)]);
}
