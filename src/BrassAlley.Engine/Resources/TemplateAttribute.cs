namespace BrassAlley.Engine.Resources;

/// <summary>
/// Registers a static method that returns a <see cref="Node"/> as the template at a path. If the method takes a
/// component, it is handed a new one to wire up, which then goes on the root that the method returns.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
