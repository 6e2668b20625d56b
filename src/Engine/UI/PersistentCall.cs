using System.Reflection;

namespace Pawcel.Engine;

/// <summary>
/// A call that a scene wires to an event: a public method of a target, with an optional constant argument. The method
/// is found when the call is made, so a wiring that does not fit fails the scene's build rather than a player's press.
/// </summary>
public sealed class PersistentCall
{
    private readonly MethodInfo _method;

    public PersistentCall(EngineObject target, string method, object? argument = null)
        : this(target, method, argument, Resolve(target, method, argument))
    {
    }

    private PersistentCall(EngineObject target, string method, object? argument, MethodInfo resolved)
    {
        Target = target;
        Method = method;
        Argument = argument;
        _method = resolved;
    }

    public EngineObject Target { get; }

    public string Method { get; }

    public object? Argument { get; }

    /// <summary>The same call on the matching object of an instance, which is of the same type.</summary>
    internal PersistentCall Retarget(EngineObject target) => new(target, Method, Argument, _method);

    public void Invoke()
    {
        if (Target.IsAlive)
            _method.Invoke(Target, Argument is null ? null : new[] { Argument });
    }

    private static MethodInfo Resolve(EngineObject target, string name, object? argument)
    {
        foreach (var method in target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (method.Name != name)
                continue;
            var parameters = method.GetParameters();
            if (argument is null ? parameters.Length == 0 : parameters.Length == 1 && parameters[0].ParameterType.IsInstanceOfType(argument))
                return method;
        }
        throw new WiringException($"Wired call does not fit: {Log.Describe(target)} has no public method {name}({argument?.GetType().Name}).");
    }
}
