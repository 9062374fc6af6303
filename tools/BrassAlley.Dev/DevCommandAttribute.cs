namespace BrassAlley.Dev;

/// <summary>Marks a static method that returns one of the tool's commands.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DevCommandAttribute : System.Attribute;
