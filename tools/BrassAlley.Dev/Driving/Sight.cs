using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace BrassAlley.Dev;

/// <summary>What a player could see and tap at this moment, by name. Points count from the top left.</summary>
public sealed class Sight
{
    // The middle first; the others find what is still reachable of something partly covered.
    private static readonly Vector2[] Probes =
        [Anchor.Center, new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.03f, 0.03f), new(0.97f, 0.97f)];

    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, string Name)[]> FieldCache = new();

    private readonly List<Node> nodes = [.. ActiveNodes()];
    private readonly ILookup<Node, string> fieldNames;

    public Sight() => fieldNames = nodes.SelectMany(node => node.Components)
        .Where(component => component.GetType().Assembly != typeof(Node).Assembly && component is not Control)
        .SelectMany(HeldBy)
        .ToLookup(held => held.Node, held => held.Name);

    /// <summary>The labels that show some text on the screen, covered or not.</summary>
    public static IEnumerable<Label> Labels() => Visible<Label>().Where(label => label.Text.Length > 0);

    public static IEnumerable<T> Visible<T>()
        where T : Graphic => Running<T>().Where(graphic => graphic.Alpha > 0 && IsOnScreen(graphic.Node));

    /// <summary>Where a tap would reach the node, or null when it is hidden or covered.</summary>
    public static Vector2? TapPoint(Node node)
    {
        if (!node.IsActiveInScene)
        {
            return null;
        }

        foreach (var point in Candidates(node).Where(Screen.Contains))
        {
            if (Reaches(point, node))
            {
                return Screen.FlipY(point);
            }
        }

        return null;
    }

    /// <summary>The name of the field that holds the node, or else its own.</summary>
    public string NameOf(Node node) => fieldNames[node].FirstOrDefault() ?? node.Name;

    public IEnumerable<Node> Find(string name) => nodes.Where(node => node.Name == name || fieldNames[node].Contains(name));

    public Vector2 PointOf(string target)
    {
        var (name, index) = Numbered(target);
        var found = Find(name).ToList();
        return found.Select(TapPoint).Where(point => point is not null).ElementAtOrDefault(index)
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
        foreach (var view in Running<BaseView>().Where(view => IsOnScreen(view.Node)))
        {
            yield return $"view: {(string.IsNullOrEmpty(view.mName) ? view.Node.Name : view.mName)}";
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

    /// <summary>Everything that would answer a tap now, in the UI and in the world.</summary>
    public IEnumerable<(Node Node, Vector2 Point)> Taps() => Taps(_ => true);

    /// <summary>What would answer a tap now, of the nodes that pass a test; the test comes first, as finding the point is dear.</summary>
    public IEnumerable<(Node Node, Vector2 Point)> Taps(Func<Node, bool> test) =>
        from node in Inputs()
        where test(node)
        let point = TapPoint(node)
        where point is not null
        select (node, point.Value);

    /// <summary>The nodes that take taps, covered or not.</summary>
    public IEnumerable<Node> Inputs() => nodes.Where(node =>
        node.Components.Any(c => c.IsRunning && c is Control { AcceptsInput: true } or (IPressHandler and not Control) or Tappable or TapSpot));

    private static IEnumerable<Node> ActiveNodes() => Runtime.Current.Scene.Root.SelfAndDescendants().Where(node => node.IsActiveInScene);

    private static IEnumerable<T> Running<T>()
        where T : Component => ActiveNodes().SelectMany(node => node.Components).OfType<T>().Where(component => component.IsRunning);

    private static (string Name, int Index) Numbered(string target) =>
        target.Split('#') is [var name, var number] && int.TryParse(number, out var n) ? (name, n - 1) : (target, 0);

    private static IEnumerable<(Node Node, string Name)> HeldBy(Component holder)
    {
        foreach (var (field, name) in FieldsOf(holder.GetType()))
        {
            var held = field.GetValue(holder) switch
            {
                ISceneObject single => [(single, name)],
                IList list => list.OfType<ISceneObject>().Select((item, i) => (item, $"{name}[{i}]")),
                _ => [],
            };
            foreach (var (item, itemName) in held.Where(entry => entry.Item1.Node is { } node && node != holder.Node && node.IsWithin(holder.Node)))
            {
                yield return (item.Node, itemName);
            }
        }
    }

    // The game's fields of a component type that may hold a node or a list of them, with their names. Looking them up is
    // the dearest part of a sight, and a type's fields never change.
    private static (FieldInfo Field, string Name)[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static type =>
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var fields = new List<(FieldInfo, string)>();
        for (; type.Assembly != typeof(Node).Assembly; type = type.BaseType!)
        {
            // An auto-property's field is called "<Name>k__BackingField".
            fields.AddRange(type.GetFields(declared).Where(field => MayHoldNodes(field.FieldType))
                .Select(field => (field, field.Name.TrimStart('<').Split('>')[0])));
        }

        return [.. fields];
    });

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

    private static bool Reaches(Vector2 point, Node node)
    {
        if (UiHits.At(point) is not { } hit)
        {
            return node.Get<TapSpot>() is not null || Runtime.Current.Pointer.TappableAt(point)?.Node == node;
        }

        var handler = (PointerRouter.HandlerAt(point) as Component)?.Node;
        return node.Get<IPressHandler>() is not null
            ? handler == node
            : hit.Graphic.Node.IsWithin(node) || (handler is not null && node.IsWithin(handler));
    }
}
