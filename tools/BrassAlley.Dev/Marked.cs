using System.Reflection;

namespace BrassAlley.Dev;

/// <summary>A static method of this tool and the attribute that it carries.</summary>
public sealed record Marked<TMark>(TMark Mark, MethodInfo Method)
{
    public string Name => $"{Method.DeclaringType!.Name}.{Method.Name}";

    public T As<T>()
        where T : Delegate => Method.CreateDelegate<T>();
}

/// <summary>Commands, checks and gallery pages announce themselves with attributes, so that no central list grows.</summary>
public static class Marked
{
    public static IEnumerable<Marked<TMark>> Methods<TMark>()
        where TMark : System.Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        from mark in method.GetCustomAttributes<TMark>()
        orderby type.Name, method.MetadataToken
        select new Marked<TMark>(mark, method);
}
