namespace BrassAlley.Game.Core;

/// <summary>Receives a resource, and the extra parameters that its load passes on.</summary>
public delegate void LoadCallback<in T>(T? resource, object[] parameters);

/// <summary>
/// The callback-style loader beneath <see cref="Assets"/>. Unless a load is asked to be queued, its callback runs before
/// it returns. The resource store keeps each single resource once it is made; lists are kept here.
/// </summary>
public static class ResourcesLoadRimo
{
    private const char SpriteNameMark = '@';

    public static LoadAsyncHandler LoadAsyncHandler => PerGame.Service<LoadAsyncHandler>(nameof(LoadAsyncHandler));

    private static ResourceStore Store => Runtime.Current.Resources;

    /// <summary>Loads one resource; a missing one calls nothing. A first parameter of true queues the load.</summary>
    /// <exception cref="InvalidCastException">The path holds something else.</exception>
    public static void Load<T>(string path, LoadCallback<T>? callback, params object[] parameters)
        where T : class
    {
        if (typeof(T) == typeof(Sprite))
        {
            LoadSprite(path, (sprite, passedOn) => callback?.Invoke(sprite as T, passedOn), parameters);
        }
        else if (parameters is [true, ..])
        {
            LoadAsyncHandler.LoadAsync(path, callback);
        }
        else if (Store.Load<object>(path) is { } resource)
        {
            callback?.Invoke((T)resource, []);
        }
    }

    /// <summary>Loads everything of a type at and below a path; null when there is nothing.</summary>
    public static void LoadAll<T>(string path, LoadCallback<IReadOnlyList<T>>? callback, params object[] parameters)
    {
        var list = ListAt<T>(path);
        callback?.Invoke(list.Length > 0 ? list : null, parameters);
    }

    /// <inheritdoc cref="FindSprite"/>
    public static void LoadSprite(string path, LoadCallback<Sprite>? callback, params object[] parameters) =>
        callback?.Invoke(FindSprite(path), parameters);

    /// <summary>The sprite at a path; <c>sheet@name</c> picks the sprite of that name out of a sheet.</summary>
    public static Sprite? FindSprite(string path)
    {
        if (!path.Contains(SpriteNameMark))
        {
            return Store.Contains(path) || ListAt<Sprite>(path) is not [var first, ..] ? Store.Load<Sprite>(path) : first;
        }

        var parts = path.Split(SpriteNameMark);
        return ListAt<Sprite>(parts[0]).FirstOrDefault(sprite => sprite.Name == parts[1]);
    }

    /// <summary>The template itself, not a copy.</summary>
    public static Template? LoadPrefab(string path) => Store.Load<Template>(path);

    /// <summary>A copy of the template under a parent, with the template's local placement.</summary>
    public static Node? LoadPrefab(string path, Node? parent) => LoadPrefab(path)?.Instantiate(parent);

    /// <summary>Hands a copy of the template to the callback.</summary>
    public static void LoadPrefab(string path, LoadCallback<Node> callback, params object[] parameters) =>
        Load<Template>(path, (template, passedOn) => callback(template?.Instantiate(), passedOn), parameters);

    /// <summary>A copy of the template at the top of the scene.</summary>
    public static Node? LoadPrefabClone(string path) => LoadPrefab(path)?.Instantiate();

    public static void UnLoadPrefab(Node copy) => copy.Destroy();

    private static T[] ListAt<T>(string path)
    {
        var lists = PerGame.Get<Lists<T>>();
        return lists.GetValueOrDefault(path) ?? (lists[path] = [.. Store.LoadAll<T>(path)]);
    }

    private sealed class Lists<T> : Dictionary<string, T[]>;
}
