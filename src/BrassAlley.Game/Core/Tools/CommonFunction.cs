using System.Globalization;

namespace BrassAlley.Game.Core;

/// <summary>Stateless conversions of times, texts, cells and camera spaces.</summary>
public sealed partial class CommonFunction : BaseSingle<CommonFunction>
{
    private const string StandSprite = "shejitai";
    private const int StandLevels = 5;

    /// <summary>The money text of an amount.</summary>
    public string num2string(double n) => MoneyUnit.MoneyToStr(n);

    /// <summary>Splits a table string, keeping empty parts.</summary>
    public List<string> AnalysisString(char character, string detail) => [.. detail.Split(character)];

    public EGoodsType AnalysisGoods(string str) => StringToEnum<EGoodsType>(str);

    public T StringToEnum<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>The opaque colour of six hexadecimal digits.</summary>
    public Color HexToColor(string hex) => Color.Hex(uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>Wraps a text in a colour tag; the colour is a name, or # and hexadecimal digits.</summary>
    public string ColorString(string data, string _color) => $"<color={_color}>{data}</color>";

    /// <summary>The sprite that shows a decoration in lists: all shooting stands ("SheJiTai") use the first stand's.</summary>
    public string GetSheJiTaiPath(DecorationData _data) => _data.spritPath.Contains(StandSprite, StringComparison.Ordinal)
        ? Invariant($"{_data.ObjectName[..^1]}1_{(_data.id - 1) % StandLevels + 1}")
        : _data.spritPath;

    /// <summary>The reputation and the money that a gun's next level takes; at the top level, what that one took.</summary>
    public List<double> GetDataByIdAndLvOfMenu(int MenuID, int MenuLv)
    {
        var gun = ConfigManager.Get<MenuConfig>().GetInfoByID(MenuID)
            ?? throw new ArgumentOutOfRangeException(nameof(MenuID), MenuID, "There is no such gun.");
        var next = gun.Level(MenuLv + 1);
        return [next.Reputation, next.Cost];
    }

    public Sprite? LoadSprite(string path) => Assets.Inst.loadSprite(path);

    /// <summary>A new object of the game's class with that full name; null when there is no such class.</summary>
    public T? CreateInstance<T>(string fullName)
        where T : class => Type.GetType(fullName) is { } type ? (T?)Activator.CreateInstance(type, nonPublic: true) : null;

    /// <summary>A new object of the class with that full name in an assembly; null when there is no such class.</summary>
    public T? CreateInstance<T>(string fullName, string assemblyName)
        where T : class => CreateInstance<T>($"{fullName},{assemblyName}");
}
