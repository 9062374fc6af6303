namespace BrassAlley.Game.MainUi;

/// <summary>Knows the condition of each kind of badge, and the widgets that show it.</summary>
public sealed class RedDotManager
{
    private static readonly RedDotType[] NeverShown = [RedDotType.None, RedDotType.UnRole, RedDotType.End];

    private readonly Dictionary<RedDotType, RedDotBase> RedDotConditionDict = [];
    private readonly Dictionary<RedDotType, List<RedDotItem>> RedDotObjDict = [];

    public static RedDotManager Instance => PerGame.Get<RedDotManager>();

    /// <summary>Makes the conditions afresh ("initialise"); the widgets stay registered.</summary>
    public void Initilize()
    {
        foreach (var type in Enum.GetValues<RedDotType>().Except(NeverShown))
        {
            RedDotConditionDict[type] = new RedDotFlag(type);
        }
    }

    public void RegisterRedDot(IEnumerable<RedDotType> types, RedDotItem item)
    {
        foreach (var type in types)
        {
            RegisterRedDot(type, item);
        }
    }

    public void RegisterRedDot(RedDotType type, RedDotItem item)
    {
        if (!RedDotObjDict.TryGetValue(type, out var items))
        {
            RedDotObjDict[type] = items = [];
        }

        items.Add(item);
    }

    public void UnRegisterRedDot(RedDotItem item)
    {
        foreach (var items in RedDotObjDict.Values)
        {
            items.Remove(item);
        }
    }

    /// <summary>Whether any of the kinds shows.</summary>
    public bool Check(RedDotType[] types, object[]? args = null)
    {
        foreach (var type in types)
        {
            if (Check(type, args))
            {
                return true;
            }
        }

        return false;
    }

    public bool Check(RedDotType type, object[]? args = null) =>
        RedDotConditionDict.GetValueOrDefault(type)?.ShowRedDot(args) ?? false;

    /// <summary>Refreshes the widgets of a kind, each from all of its own kinds.</summary>
    /// <param name="path">A new picture for their marks, as "atlas|sprite".</param>
    public void NotifyAll(RedDotType type, string? path = null, object[]? args = null)
    {
        if (RedDotObjDict.TryGetValue(type, out var items))
        {
            foreach (var item in items)
            {
                item.OrNull()?.SetData(Check(item.redDotTypes, args), path);
            }
        }
    }
}
