using System.Collections.Concurrent;
using System.Reflection;

namespace BrassAlley.Engine.Resources;

/// <summary>Templates, sprites, tables and sounds by path. Each is made when it is first asked for.</summary>
public sealed class ResourceStore
{
    private static readonly ConcurrentDictionary<Assembly, Action<ResourceStore>[]> Declared = new();

    private readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Raised with the path of each resource that was asked for and does not exist.</summary>
    public event Action<string>? Missed;

    public void Add(string path, Func<object> make)
    {
        if (!entries.TryAdd(path, new Lazy<object>(make, LazyThreadSafetyMode.PublicationOnly)))
        {
            throw new InvalidOperationException($"Two resources have the path \"{path}\".");
        }
    }

    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(NameOf(path), build));

    /// <summary>Adds all that an assembly declares with <see cref="TemplateAttribute"/> and <see cref="ResourceSetAttribute"/>.</summary>
    public void AddDeclaredIn(Assembly assembly)
    {
        foreach (var register in Declared.GetOrAdd(assembly, Scan))
        {
            register(this);
        }
    }

    public bool Contains(string path) => entries.ContainsKey(path);

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (entries.TryGetValue(path, out var entry))
        {
            return entry.Value as T;
        }

        Missed?.Invoke(path);
        return null;
    }

    /// <summary>The paths at and below a folder, in ordinal order.</summary>
    public IEnumerable<string> PathsUnder(string folder)
    {
        var prefix = folder.TrimEnd('/') + '/';
        return Paths.Where(path => path == folder || path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
    }

    /// <summary>The resources of a type at and below a folder, in the order of their paths.</summary>
    public IEnumerable<T> LoadAll<T>(string folder) => PathsUnder(folder).Select(path => entries[path].Value).OfType<T>();

    /// <summary>The last step of a path.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static Action<ResourceStore>[] Scan(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var found = new List<Action<ResourceStore>>();
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            if (method.IsDefined(typeof(ResourceSetAttribute)))
            {
                found.Add(method.CreateDelegate<Action<ResourceStore>>());
            }

            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
            {
                found.Add(store => store.AddTemplate(template.Path, Builder(method)));
            }
        }

        return [.. found];
    }

    /// <summary>
    /// A template without parts is called as a delegate: a reflected call compiles a stub of its own the second time it
    /// is made, and a pooled card is often made for the second time in the frame that opens its panel.
    /// </summary>
    private static Func<Node> Builder(MethodInfo method)
    {
        if (method.GetParameters().Length > 0 || method.ReturnType.IsValueType || !typeof(ISceneObject).IsAssignableFrom(method.ReturnType))
        {
            return () => Build(method);
        }

        var build = method.CreateDelegate<Func<ISceneObject>>();
        return () => build().Node;
    }

    private static Node Build(MethodInfo method)
    {
        var components = Array.ConvertAll(method.GetParameters(), parameter => Activator.CreateInstance(parameter.ParameterType));
        var root = ((ISceneObject)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, components, null)!).Node;
        // A template may already have put some of its parts on a child; the rest belong on the root.
        foreach (var component in components.Cast<Component>().Where(component => component.Node is null))
        {
            root.Add(component);
        }

        return root;
    }
}
