namespace BrassAlley.Game.Data;

/// <summary>The table registry: hands out each table by its type.</summary>
public sealed class ConfigManager
{
    private readonly Dictionary<Type, object> _ConfigDic = [];

    /// <summary>The running game's registry, filled with every declared table on first use.</summary>
    public static ConfigManager Instance => PerGame<ConfigManager>.Value ??= Filled();

    /// <summary>The running game's table of a type.</summary>
    public static T Get<T>()
        where T : class => Instance.GetConfig<T>()!;

    /// <summary>Registers tables. A second table of one type is an error.</summary>
    public void init(IEnumerable<object> datas)
    {
        foreach (var table in datas)
        {
            _ConfigDic.Add(table.GetType(), table);
        }
    }

    /// <summary>Null only while no table at all is registered; a type that is not among them is an error.</summary>
    public T? GetConfig<T>()
        where T : class => _ConfigDic.Count == 0 ? null : (T)_ConfigDic[typeof(T)];

    public bool isExistConfig<T>() => _ConfigDic.ContainsKey(typeof(T));

    private static ConfigManager Filled()
    {
        var registry = new ConfigManager();
        registry.init(TableLoader.LoadRegistered());
        return registry;
    }
}
