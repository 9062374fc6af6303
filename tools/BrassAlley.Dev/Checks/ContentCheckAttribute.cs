namespace BrassAlley.Dev;

/// <summary>Marks a static method that takes <see cref="Problems"/> as a rule of <c>./dev check</c>. It runs in a started game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentCheckAttribute : System.Attribute;
