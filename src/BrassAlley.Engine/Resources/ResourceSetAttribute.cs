namespace BrassAlley.Engine.Resources;

/// <summary>Marks a static method that takes the <see cref="ResourceStore"/> and adds a family of resources to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceSetAttribute : Attribute;
