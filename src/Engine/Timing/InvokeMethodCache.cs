using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Engine.Objects;

namespace Engine.Timing;

/// <summary>Methods called by name, resolved once per type and name into a compiled call.</summary>
internal static class InvokeMethodCache
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Read without a lock: timed calls are scheduled by the hundred every second of a battle.
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>> Cache = new();
    private static readonly object Gate = new();

    /// <exception cref="MissingMethodException">No parameterless instance method of that name on the type or its bases.</exception>
    public static Action<Component> Get(Type type, string methodName)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        if (Cache.TryGetValue((type, methodName), out var call))
            return call;
        lock (Gate)
        {
            if (Cache.TryGetValue((type, methodName), out call))
                return call;
            call = Compile(type, Find(type, methodName)
                ?? throw new MissingMethodException($"{type.Name} has no parameterless method \"{methodName}\" to call by name."));
            Cache[(type, methodName)] = call;
            return call;
        }
    }

    private static MethodInfo? Find(Type type, string methodName)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var method = t.GetMethod(methodName, Declared, Type.EmptyTypes);
            if (method is not null && !method.IsGenericMethodDefinition)
                return method;
        }
        return null;
    }

    private static Action<Component> Compile(Type type, MethodInfo method)
    {
        var target = Expression.Parameter(typeof(Component), "target");
        var body = Expression.Call(Expression.Convert(target, type), method);
        return Expression.Lambda<Action<Component>>(body, target).Compile();
    }
}
