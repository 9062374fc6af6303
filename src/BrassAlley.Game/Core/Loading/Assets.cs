namespace BrassAlley.Game.Core;

/// <summary>Sprites, templates and data by path. Whatever is missing comes back as null.</summary>
public sealed class Assets
{
    /// <summary>The folder of portraits, which stands where an atlas name would.</summary>
    public const string Roles = "Roles";

    public static Assets Inst => PerGame.Get<Assets>();

    /// <summary>A sprite out of an atlas, or a portrait out of <see cref="Roles"/>.</summary>
    public Sprite? loadSprite(string atlas, string name) =>
        atlas == Roles ? loadSprite($"Textures/{Roles}/{name}") : Icons.Get($"{atlas}/{name}");

    /// <inheritdoc cref="ResourcesLoadRimo.FindSprite"/>
    public Sprite? loadSprite(string path) => ResourcesLoadRimo.FindSprite(path);

    /// <inheritdoc cref="ResourcesLoadRimo.LoadPrefab(string)"/>
    public Template? LoadPrefab(string path) => ResourcesLoadRimo.LoadPrefab(path);

    /// <summary>A copy of a template.</summary>
    /// <param name="isWorld">Take the template's placement as one in the world instead of one under the parent.</param>
    /// <param name="isZero">Put the copy at the parent's origin.</param>
    public Node? LoadPrefabClone(
        string path, Node? parent = null, bool isWorld = false, bool isZero = false, bool isScaleOne = false)
    {
        var copy = LoadPrefab(path)?.Build();
        copy?.SetParent(parent, keepWorld: isWorld);
        if (isScaleOne)
        {
            copy?.LocalScale = Vector3.One;
        }

        if (isZero)
        {
            copy?.LocalPosition = Vector3.Zero;
        }

        return copy;
    }

    /// <summary>A copy of a template at the parent's origin, turned in the world as the template is.</summary>
    public Node? loadPrefab(string path, Node? parent, float scale = 1) =>
        LoadPrefabClone(path, parent, isWorld: true, isZero: true)?.Scaled(scale);

    /// <summary>A table, a sound or any other resource.</summary>
    /// <exception cref="InvalidCastException">The path holds something else.</exception>
    public T? LoadDataAsset<T>(string path)
        where T : class
    {
        T? loaded = null;
        ResourcesLoadRimo.Load<T>(path, (resource, _) => loaded = resource);
        return loaded;
    }

    /// <summary>Every template below a folder.</summary>
    public IReadOnlyList<Template> LoadFileAll(string path) => [.. Runtime.Current.Resources.LoadAll<Template>(path)];
}
