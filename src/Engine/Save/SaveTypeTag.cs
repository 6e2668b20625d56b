namespace Pawcel.Engine;

/// <summary>Names a stored value's type in the save file: short names for the common ones, the full CLR name otherwise.</summary>
internal static class SaveTypeTag
{
    public static string Of(Type type)
    {
        if (type == typeof(bool))
            return "bool";
        if (type == typeof(int))
            return "int";
        if (type == typeof(float))
            return "float";
        if (type == typeof(string))
            return "string";
        return type.FullName ?? type.Name;
    }

    /// <summary>The type behind a short name, or null for a full CLR name, which is not resolved from the file.</summary>
    public static Type? ShortNamed(string tag) => tag switch
    {
        "bool" => typeof(bool),
        "int" => typeof(int),
        "float" => typeof(float),
        "string" => typeof(string),
        _ => null,
    };
}
