using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnvale.Desktop;

/// <summary>
/// The library's collections, tuples and comparers made for the game's own value types, and the game's generic types made
/// for any. Code compiled before the game ships cannot hold them, so each of their methods would be compiled in the frame
/// that first calls it: a cache that first lets a picture go, a queue of fonts first asked for. This compiles those that
/// the game's fields hold ahead, on an idle thread.
/// </summary>
internal static class GenericCode
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Every assembly of the game's own, whose fields name the types.</summary>
    public static Assembly[] OfTheGame =>
        [typeof(Runtime).Assembly, typeof(Game.Hunt.GameManager).Assembly, typeof(Content.GameContent).Assembly, typeof(GenericCode).Assembly];

    public static void CompileAhead(IEnumerable<Assembly> assemblies)
    {
        var seen = new HashSet<Type>();
        foreach (var field in assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetFields(Declared)))
        {
            Compile(field.FieldType, seen);
        }
    }

    private static void Compile(Type type, HashSet<Type> seen)
    {
        if (type.IsArray || type.IsByRef || type.IsPointer)
        {
            Compile(type.GetElementType()!, seen);
            return;
        }

        if (!IsCompiledAtFirstUse(type) || !seen.Add(type))
        {
            return;
        }

        var instantiation = Array.ConvertAll(type.GenericTypeArguments, argument => argument.TypeHandle);
        foreach (var method in type.GetMethods(Declared).Where(method => !method.IsAbstract && !method.IsGenericMethodDefinition)
            .Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            Prepare(method, instantiation);
        }

        // Enumerators and key collections, and what the type arguments are made of.
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(Declared).Where(nested => nested.IsGenericTypeDefinition))
        {
            if (nested.GetGenericArguments().Length == instantiation.Length && TryMake(nested, type.GenericTypeArguments) is { } made)
            {
                Compile(made, seen);
            }
        }

        foreach (var argument in type.GenericTypeArguments.Where(IsOwnValue))
        {
            Compile(argument, seen);
            Compile(typeof(EqualityComparer<>).MakeGenericType(argument), seen);
            Compile(DefaultComparerOf(argument).GetType(), seen);
        }
    }

    // Code for reference types alone is shared, and the library came with code for its own value types.
    private static bool IsCompiledAtFirstUse(Type type) =>
        type.IsConstructedGenericType && !type.ContainsGenericParameters
        && (type.GenericTypeArguments.Any(IsOwnValue) || (IsOwn(type) && type.GenericTypeArguments.Any(IsValue)));

    private static bool IsValue(Type type) => type.IsValueType && !type.IsByRefLike;

    private static bool IsOwn(Type type) => type.Assembly.GetName().Name!.StartsWith(nameof(Tarnvale), StringComparison.Ordinal);

    /// <summary>A value type of the game's, or one that holds one, such as a tuple.</summary>
    private static bool IsOwnValue(Type type) =>
        IsValue(type) && (IsOwn(type) || (type.IsConstructedGenericType && type.GenericTypeArguments.Any(IsOwnValue)));

    private static object DefaultComparerOf(Type type) =>
        typeof(EqualityComparer<>).MakeGenericType(type).GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null)!;

    private static Type? TryMake(Type definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            // The arguments break a constraint of this nested type, so nothing can use it.
            return null;
        }
    }

    private static void Prepare(MethodBase method, RuntimeTypeHandle[] instantiation)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException or InvalidOperationException)
        {
            // Some methods cannot be compiled on their own; those are compiled when first called, as they always were.
        }
    }
}
