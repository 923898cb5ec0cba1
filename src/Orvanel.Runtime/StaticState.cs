using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvanel.Runtime;

/// <summary>Puts the static hubs back to nothing, so that a second launch in one process is like the first.</summary>
public static class StaticState
{
    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Clears every mutable static field, then lets each class set its starting values in "ResetStatics".</summary>
    public static void Reset(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(OwnTypes).ToList();
        foreach (var field in types.SelectMany(MutableFields)) field.SetValue(null, null);
        foreach (var type in types) type.GetMethod("ResetStatics", Declared)?.Invoke(null, null);
    }

    static IEnumerable<Type> OwnTypes(Assembly assembly) => assembly.GetTypes().Where(type =>
        !type.ContainsGenericParameters && !type.IsEnum && !type.IsDefined(typeof(CompilerGeneratedAttribute), false));

    static IEnumerable<FieldInfo> MutableFields(Type type) =>
        type.GetFields(Declared).Where(field => !field.IsLiteral && !field.IsInitOnly);
}
