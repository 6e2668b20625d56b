using System.Reflection;

namespace Pawcel.Engine;

/// <summary>A call that a scene wires to an event: a public method of a target, with an optional constant argument.</summary>
public sealed class PersistentCall
{
    private MethodInfo? _method;

    public PersistentCall(EngineObject target, string method, object? argument = null)
    {
        Target = target;
        Method = method;
        Argument = argument;
    }

    public EngineObject Target { get; }

    public string Method { get; }

    public object? Argument { get; }

    internal PersistentCall Retarget(EngineObject target) => new(target, Method, Argument);

    public void Invoke()
    {
        if (!Target.IsAlive)
            return;
        _method ??= Resolve();
        if (_method is null)
        {
            Log.Error($"Wired call {Target.GetType().Name}.{Method} does not exist.", Target);
            return;
        }
        _method.Invoke(Target, Argument is null ? null : new[] { Argument });
    }

    private MethodInfo? Resolve()
    {
        foreach (var method in Target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (method.Name != Method)
                continue;
            var parameters = method.GetParameters();
            if (Argument is null ? parameters.Length == 0 : parameters.Length == 1 && parameters[0].ParameterType.IsInstanceOfType(Argument))
                return method;
        }
        return null;
    }
}
