using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;

namespace BrassAlley.Dev;

/// <summary>
/// What a player could see and tap at this moment, by name. Points count from the top left. A sight stands for the frame
/// it was taken in: it remembers where each node can be tapped and what each point hits, so that asking twice costs
/// nothing, and it must not be asked again once another frame has run.
/// </summary>
public sealed class Sight
{
    // The middle first; the others find what is still reachable of something partly covered.
    private static readonly Vector2[] Probes =
        [Anchor.Center, new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.03f, 0.03f), new(0.97f, 0.97f)];

    private static readonly ConcurrentDictionary<Type, Field[]> FieldCache = new();

    private List<Node>? nodes;
    private readonly Dictionary<Node, Vector2?> tapPoints = [];
    private readonly Dictionary<Vector2, Hit> hits = [];
    private readonly Dictionary<Node, string> names = [];
    private readonly Dictionary<string, List<Node>> named = [];
    private List<Node>? inputs;
    private Dictionary<Type, List<Component>?>? holders;
    private HitMap? map;

    /// <summary>The labels that show some text on the screen, covered or not.</summary>
    public static IEnumerable<Label> Labels() => Visible<Label>().Where(label => label.Text.Length > 0);

    public static IEnumerable<T> Visible<T>()
        where T : Graphic => Running<T>().Where(graphic => graphic.Alpha > 0 && IsOnScreen(graphic.Node));

    /// <summary>Where a tap would reach the node, or null when it is hidden or covered.</summary>
    public static Vector2? TapPoint(Node node) => FirstReach(node, point => Reaches(HitAt(point), point, node));

    /// <summary>Where a tap would reach the node in the frame of this sight, or null when it is hidden or covered.</summary>
    public Vector2? TapPointOf(Node node)
    {
        if (!tapPoints.TryGetValue(node, out var point))
        {
            tapPoints[node] = point = FirstReach(node, candidate => Reaches(RememberedHitAt(candidate), candidate, node));
        }

        return point;
    }

    /// <summary>What the UI shows in the middle of the screen, if anything.</summary>
    public UiHit? Middle => RememberedHitAt(Screen.Size / 2).Ui;

    /// <summary>The name of the field that holds the node, or else its own.</summary>
    public string NameOf(Node node)
    {
        if (!names.TryGetValue(node, out var name))
        {
            names[node] = name = FieldNameOf(node) ?? node.Name;
        }

        return name;
    }

    /// <summary>The nodes of that name, or held in a field of that name, in the order of the scene.</summary>
    public IReadOnlyList<Node> Find(string name)
    {
        if (!named.TryGetValue(name, out var found))
        {
            var held = HeldUnder(name);
            named[name] = found = [.. Nodes.Where(node => node.Name == name || held.Contains(node))];
        }

        return found;
    }

    /// <summary>Whether a node of that name could be tapped now.</summary>
    public bool CanTap(string name) => Find(name).Any(node => TapPointOf(node) is not null);

    public Vector2 PointOf(string target)
    {
        var (name, index) = Numbered(target);
        var found = Find(name);
        return found.Select(TapPointOf).Where(point => point is not null).ElementAtOrDefault(index)
            ?? throw new DriveException(found.Count > index ? $"\"{target}\" is covered." : $"There is no \"{target}\" to tap.");
    }

    public string TextOf(string target)
    {
        var (name, index) = Numbered(target);
        return Find(name).Select(node => node.GetAllInChildren<Label>().FirstOrDefault(label => label.IsRunning))
            .OfType<Label>().ElementAtOrDefault(index)?.PlainText ?? throw new DriveException($"There is no text \"{target}\".");
    }

    /// <summary>The lines of the <c>see</c> command.</summary>
    public IEnumerable<string> Describe()
    {
        foreach (var view in Views())
        {
            yield return $"view: {view}";
        }

        foreach (var label in Labels())
        {
            yield return $"text: {NameOf(label.Node)}: {label.PlainText.ReplaceLineEndings(" ")}";
        }

        foreach (var (node, point) in Taps())
        {
            yield return string.Create(CultureInfo.InvariantCulture, $"tap: {NameOf(node)} {point.X:0} {point.Y:0}");
        }

        foreach (var (name, point) in ShootoutDriving.Targets())
        {
            yield return string.Create(CultureInfo.InvariantCulture, $"aim: {name} {point.X:0} {point.Y:0}");
        }
    }

    /// <summary>The names of the screens and panels that show now.</summary>
    public static IEnumerable<string> Views() =>
        Running<BaseView>().Where(view => IsOnScreen(view.Node)).Select(view => string.IsNullOrEmpty(view.mName) ? view.Node.Name : view.mName);

    /// <summary>Everything that would answer a tap now, in the UI and in the world.</summary>
    public IEnumerable<(Node Node, Vector2 Point)> Taps() => Taps(_ => true);

    /// <summary>What would answer a tap now, of the nodes that pass a test; the test comes first, as finding the point is dear.</summary>
    public IEnumerable<(Node Node, Vector2 Point)> Taps(Func<Node, bool> test) =>
        from node in Inputs()
        where test(node)
        let point = TapPointOf(node)
        where point is not null
        select (node, point.Value);

    /// <summary>The nodes that take taps, covered or not, in the order of the scene.</summary>
    public IReadOnlyList<Node> Inputs() => inputs ??= [.. Nodes.Where(node =>
        node.Components.Any(c => c.IsRunning && c is Control { AcceptsInput: true } or (IPressHandler and not Control) or Tappable or TapSpot))];

    // Whatever lies below an inactive node is inactive too, so its branch is not walked.
    private static List<Node> ActiveNodes()
    {
        var (active, pending) = (new List<Node>(), new Stack<Node>([Runtime.Current.Scene.Root]));
        while (pending.TryPop(out var node))
        {
            if (node.IsActiveInScene)
            {
                active.Add(node);
                for (var i = node.Children.Count - 1; i >= 0; i--)
                {
                    pending.Push(node.Children[i]);
                }
            }
        }

        return active;
    }

    private static IEnumerable<T> Running<T>()
        where T : Component => ActiveNodes().SelectMany(node => node.Components).OfType<T>().Where(component => component.IsRunning);

    private static (string Name, int Index) Numbered(string target) =>
        target.Split('#') is [var name, var number] && int.TryParse(number, out var n) ? (name, n - 1) : (target, 0);

    private List<Node> Nodes => nodes ??= ActiveNodes();

    // The game's own components, which hold their parts in named fields, by type; null for a type that holds none.
    private Dictionary<Type, List<Component>?> Holders => holders ??= GatherHolders();

    private Dictionary<Type, List<Component>?> GatherHolders()
    {
        var byType = new Dictionary<Type, List<Component>?>();
        foreach (var node in Nodes)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var type = components[i].GetType();
                if (byType.TryGetValue(type, out var ofType))
                {
                    ofType?.Add(components[i]);
                }
                else
                {
                    byType[type] = FieldsOf(type).Length > 0 ? [components[i]] : null;
                }
            }
        }

        return byType;
    }

    // The nodes that a field of that name holds, as fields name them: "name" for a single one, "name[2]" for the third of
    // a list.
    private HashSet<Node> HeldUnder(string name)
    {
        var open = name.EndsWith(']') ? name.LastIndexOf('[') : -1;
        var (field, index) = open > 0 && int.TryParse(name.AsSpan(open + 1, name.Length - open - 2), NumberStyles.None, CultureInfo.InvariantCulture, out var i)
            && $"{name[..open]}[{i}]" == name ? (name[..open], i) : (name, -1);
        var held = new HashSet<Node>();
        foreach (var (type, ofType) in Holders)
        {
            foreach (var (holder, read) in from entry in FieldsOf(type)
                                           where entry.Name == field
                                           from holder in ofType ?? []
                                           select (holder, entry.Read))
            {
                var item = read(holder) switch
                {
                    ISceneObject single => index < 0 ? single : null,
                    IList list when index >= 0 => list.OfType<ISceneObject>().ElementAtOrDefault(index),
                    _ => null,
                };
                if (item?.Node is { } node && node != holder.Node && node.IsWithin(holder.Node))
                {
                    held.Add(node);
                }
            }
        }

        return held;
    }

    // The first field that holds the node, as the scene's order meets them: only a component above a node holds it, the
    // topmost first; an item of a list is named by its place among the list's scene objects.
    private static string? FieldNameOf(Node node)
    {
        var above = new List<Node>();
        for (var holder = node.Parent; holder is not null; holder = holder.Parent)
        {
            above.Add(holder);
        }

        for (var i = above.Count - 1; i >= 0; i--)
        {
            foreach (var holder in above[i].IsActiveInScene ? above[i].Components : [])
            {
                foreach (var (name, read) in FieldsOf(holder.GetType()))
                {
                    switch (read(holder))
                    {
                        case ISceneObject single when single.Node == node:
                            return name;
                        case ISceneObject:
                            break;
                        case IList list when list.OfType<ISceneObject>().Select((item, place) => (item, place))
                            .FirstOrDefault(entry => entry.item.Node == node) is { item: not null } found:
                            return $"{name}[{found.place}]";
                    }
                }
            }
        }

        return null;
    }

    // The game's fields of a component type that may hold a node or a list of them, with their names and compiled
    // readers; none for the engine's components and the controls, which hold no parts by name. Reading every field of
    // every component is the dearest part of a sight, and a type's fields never change.
    private static Field[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static type =>
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type.IsAssignableTo(typeof(Control)))
        {
            return [];
        }

        var fields = new List<Field>();
        for (var declaring = type; declaring.Assembly != typeof(Node).Assembly; declaring = declaring.BaseType!)
        {
            // An auto-property's field is called "<Name>k__BackingField".
            fields.AddRange(declaring.GetFields(declared).Where(field => MayHoldNodes(field.FieldType))
                .Select(field => new Field(field.Name.TrimStart('<').Split('>')[0], Reader(field))));
        }

        return [.. fields];
    });

    private static Func<object, object?> Reader(FieldInfo field)
    {
        var holder = Expression.Parameter(typeof(object));
        var read = Expression.Field(Expression.Convert(holder, field.DeclaringType!), field);
        return Expression.Lambda<Func<object, object?>>(Expression.Convert(read, typeof(object)), holder).Compile();
    }

    private static bool MayHoldNodes(Type type) => !type.IsValueType && type != typeof(string) && !typeof(Delegate).IsAssignableFrom(type);

    private static bool IsOnScreen(Node node)
    {
        if (UiHits.CameraOf(node) is not { } camera)
        {
            return false;
        }

        var centre = node.Rect.WorldCenter;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Group>() is { Alpha: <= 0 } || (above.Get<Clipper>() is not null && !above.Rect.Contains(above.ToLocal(centre).XY)))
            {
                return false;
            }
        }

        return Screen.Contains(camera.WorldToScreen(centre).XY);
    }

    private static IEnumerable<Vector2> Candidates(Node node)
    {
        if (node.Get<TapSpot>()?.Locate is { } locate)
        {
            return [locate()];
        }

        if (UiHits.CameraOf(node) is not { } camera)
        {
            return [];
        }

        var points = node.Get<Tappable>() is not null && node.GetInChildren<BoxCollider>() is { } box
            ? Probes.Select(probe => box.Node.ToWorld(box.Center + box.Size * new Vector3(probe - Anchor.Center, 0)))
            : node.Get<TapSpot>() is null ? Probes.Select(node.Rect.WorldPoint) : [node.Position];
        return points.Select(point => camera.WorldToScreen(point).XY);
    }

    private static Vector2? FirstReach(Node node, Func<Vector2, bool> reaches)
    {
        if (!node.IsActiveInScene)
        {
            return null;
        }

        foreach (var point in Candidates(node))
        {
            if (Screen.Contains(point) && reaches(point))
            {
                return Screen.FlipY(point);
            }
        }

        return null;
    }

    private static Hit HitAt(Vector2 point) => UiHits.At(point) is { } ui ? new Hit(ui, PointerRouter.HandlerOf(ui)) : default;

    private Hit RememberedHitAt(Vector2 point)
    {
        if (!hits.TryGetValue(point, out var hit))
        {
            // Mapping the UI costs about as much as one search that finds nothing, and every search after it is cheap.
            var ui = (map ??= new HitMap()).At(point);
            hits[point] = hit = ui is { } found ? new Hit(found, PointerRouter.HandlerOf(found)) : default;
        }

        return hit;
    }

    private static bool Reaches(Hit hit, Vector2 point, Node node)
    {
        if (hit.Ui is not { } ui)
        {
            return node.Get<TapSpot>() is not null || Runtime.Current.Pointer.TappableAt(point)?.Node == node;
        }

        var handler = (hit.Handler as Component)?.Node;
        return node.Get<IPressHandler>() is not null
            ? handler == node
            : ui.Graphic.Node.IsWithin(node) || (handler is not null && node.IsWithin(handler));
    }

    // What the UI shows at a point, and the handler that a press there would go to.
    private readonly record struct Hit(UiHit? Ui, IPressHandler? Handler);

    private readonly record struct Field(string Name, Func<object, object?> Read);
}
