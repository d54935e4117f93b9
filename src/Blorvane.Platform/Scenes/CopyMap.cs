/*
 * Add records each original with its copy, and Redirect then rewrites the fields of the copied
 * components. Record the whole subtree before calling Redirect, since a reference to an object
 * that is not recorded stays as it is. Redirect also gives the copies their own arrays, lists and
 * dictionaries, so that changing one leaves the original's alone.
 */
using System.Collections;
using System.Reflection;

namespace Blorvane.Platform.Scenes;

/// <summary>Pairs the originals of a subtree with their copies, and points the copied components at the copies.</summary>
sealed class CopyMap
{
    static readonly Dictionary<Type, FieldInfo[]> referenceFields = [];

    /// <summary>
    /// Compares by identity, so two originals that count as equal keep separate copies. Adding the
    /// same original twice throws.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public T Add<T>(T original, T copy) where T : class
    {
        copies.Add(original, copy);
        return copy;
    }

    public void Redirect()
    {
        foreach (var component in copies.Values.OfType<Component>())
            foreach (var field in ReferenceFieldsOf(component.GetType()))
                field.SetValue(component, Map(field.GetValue(component)));
    }

    /// <summary>
    /// Arrays are tested before IList because they implement it too. Nested collections are mapped
    /// recursively; an object of any other class stays shared with the original.
    /// </summary>
    object? Map(object? value) => value switch
    {
        null or string => value,
        Node or Component => copies.GetValueOrDefault(value, value),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
        Array array => MapItems((Array)array.Clone()),
        IList when Is(value, typeof(List<>)) => MapItems((IList)ShallowCopy(value)),
        IDictionary when Is(value, typeof(Dictionary<,>)) => MapValues((IDictionary)ShallowCopy(value)),
        _ when Is(value, typeof(HashSet<>)) || Is(value, typeof(Queue<>)) => ShallowCopy(value),
        _ => value,
    };

    /// <summary>
    /// A handler on a recorded object moves to its copy with the same method. Static handlers have
    /// no target and stay unchanged.
    /// </summary>
    Delegate Rebind(Delegate handler) => handler.Target is { } target && copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
        : handler;

    IList MapItems(IList items)
    {
        // Stops at a value type, so an int array ends at its first item; nulls are passed over.
        for (int i = 0; i < items.Count && items[i] is not ValueType; i++) items[i] = Map(items[i]);
        return items;
    }

    IDictionary MapValues(IDictionary items)
    {
        // The keys are listed first, so that no enumeration is open during the writes. Only values
        // are mapped.
        foreach (object key in items.Keys.Cast<object>().ToList()) items[key] = Map(items[key]);
        return items;
    }

    static bool Is(object value, Type generic) => value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    static object ShallowCopy(object collection) => Activator.CreateInstance(collection.GetType(), [collection])!;

    /// <summary>
    /// Climbs the base types because reflection does not report a base's private fields on a
    /// derived type. It ends at Component, whose own fields, such as Node, are left alone.
    /// </summary>
    static FieldInfo[] ReferenceFieldsOf(Type type)
    {
        if (type == typeof(Component)) return [];
        if (referenceFields.TryGetValue(type, out var known)) return known;
        var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string));
        return referenceFields[type] = [.. own, .. ReferenceFieldsOf(type.BaseType!)];
    }
}
