using System.Globalization;
using System.Reflection;

namespace Tamblor.Engine.Animation;

/// <summary>
/// Finds the method an animation event names on a behaviour's type (public or not, no argument or
/// one string, int or float argument) and calls it. Lookups are cached per type and name.
/// </summary>
internal static class AnimationEventDispatch
{
    private static readonly Dictionary<(Type, string), MethodInfo?> cache = new();
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the event's method on every behaviour of the object that has it; false when none has.</summary>
    public static bool Send(SceneObject obj, AnimationEvent e)
    {
        bool found = false;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b.IsDestroyed) continue;
            var method = Find(b.GetType(), e.Name);
            if (method == null) continue;
            found = true;
            Call(b, method, e.Argument);
        }
        return found;
    }

    private static MethodInfo? Find(Type type, string name)
    {
        if (cache.TryGetValue((type, name), out var method)) return method;
        for (var t = type; t != null && method == null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var p = m.GetParameters();
                if (p.Length == 0 || (p.Length == 1 && IsEventArgument(p[0].ParameterType)))
                {
                    method = m;
                    break;
                }
            }
        }
        cache[(type, name)] = method;
        return method;
    }

    private static bool IsEventArgument(Type t) => t == typeof(string) || t == typeof(int) || t == typeof(float);

    private static void Call(Behaviour target, MethodInfo method, string? argument)
    {
        var p = method.GetParameters();
        object[]? args = null;
        if (p.Length == 1)
        {
            var type = p[0].ParameterType;
            if (type == typeof(int)) args = new object[] { int.TryParse(argument, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : 0 };
            else if (type == typeof(float)) args = new object[] { float.TryParse(argument, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : 0f };
            else args = new object[] { argument ?? "" };
        }
        try { method.Invoke(target, args); }
        catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e, target); }
    }
}
