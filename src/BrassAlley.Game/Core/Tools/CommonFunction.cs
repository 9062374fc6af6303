using System.Globalization;

namespace BrassAlley.Game.Core;

/// <summary>Stateless conversions of times, texts, cells and camera spaces.</summary>
public sealed partial class CommonFunction : BaseSingle<CommonFunction>
{
    /// <summary>Splits a table string, keeping empty parts.</summary>
    public List<string> AnalysisString(char character, string detail) => [.. detail.Split(character)];

    public EGoodsType AnalysisGoods(string str) => StringToEnum<EGoodsType>(str);

    public T StringToEnum<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>The opaque colour of six hexadecimal digits.</summary>
    public Color HexToColor(string hex) => Color.Hex(uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>Wraps a text in a colour tag; the colour is a name, or # and hexadecimal digits.</summary>
    public string ColorString(string data, string _color) => $"<color={_color}>{data}</color>";

    public Sprite? LoadSprite(string path) => Assets.Inst.loadSprite(path);

    /// <summary>A new object of the game's class with that full name; null when there is no such class.</summary>
    public T? CreateInstance<T>(string fullName)
        where T : class => Type.GetType(fullName) is { } type ? (T?)Activator.CreateInstance(type, nonPublic: true) : null;

    /// <summary>A new object of the class with that full name in an assembly; null when there is no such class.</summary>
    public T? CreateInstance<T>(string fullName, string assemblyName)
        where T : class => CreateInstance<T>($"{fullName},{assemblyName}");
}
