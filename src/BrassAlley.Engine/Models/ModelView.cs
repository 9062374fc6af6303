namespace BrassAlley.Engine.Models;

/// <summary>Draws a mesh at its node.</summary>
public sealed class ModelView : Component
{
    private Func<Mesh>? source;

    /// <summary>What is drawn. A mesh given by <see cref="Show"/> is built only when this is first read.</summary>
    public Mesh? Mesh
    {
        get => field ??= source?.Invoke();
        set => (field, source) = (value, null);
    }

    /// <summary>A node that shows a recipe. The key names the recipe's one shared mesh: see <see cref="Mesh.Of"/>.</summary>
    public static Node Of(string name, string key, Func<Model> recipe)
    {
        var node = new Node(name);
        node.Add<ModelView>().Show(key, recipe);
        return node;
    }

    public void Show(string key, Func<Model> recipe)
    {
        Mesh = null;
        source = () => Mesh.Of(key, recipe);
    }
}
