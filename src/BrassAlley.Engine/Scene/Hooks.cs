using System.Collections.Concurrent;
using System.Reflection;

namespace BrassAlley.Engine.Scene;

/// <summary>The callbacks of a <see cref="Component"/>, each named after its method.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Start = 1 << 0,
    Update = 1 << 1,
    FixedUpdate = 1 << 2,
    LateUpdate = 1 << 3,
    BeforeRender = 1 << 4,
    PauseChanged = 1 << 5,
    Quitting = 1 << 6,
    Wake = 1 << 7,
    Enable = 1 << 8,
    Disable = 1 << 9,
    Destroying = 1 << 10,
}

/// <summary>Finds the callbacks that a type overrides, so that the frame loop visits only those.</summary>
internal static class OverriddenHooks
{
    private static readonly ConcurrentDictionary<Type, Hooks> ByType = new();

    public static Hooks Of(Type type) => ByType.GetOrAdd(type, Find);

    private static Hooks Find(Type type) => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component))
        .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Aggregate(Hooks.None, (hooks, method) => hooks | Enum.Parse<Hooks>(method.Name));
}
