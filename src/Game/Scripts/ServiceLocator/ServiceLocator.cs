namespace Pawcel.Game;

/// <summary>The level's services by type. Entries outlive their scene until the next scene registers the same type.</summary>
public static class ServiceLocator
{
    private static readonly Dictionary<Type, object> Services = new();

    public static void Register<T>(T serviceInstance) where T : class => Services[typeof(T)] = serviceInstance;

    /// <summary>The entry for T; a type never registered throws <see cref="KeyNotFoundException"/>.</summary>
    public static T Resolve<T>() where T : class => (T)Services[typeof(T)];

    public static void Reset() => Services.Clear();
}
