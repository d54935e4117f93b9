using System.Collections.Concurrent;
using System.Reflection;

namespace Blorvane.Game.Storage;

/// <summary>The stored members of a record type: its fields, in the order of their declaration.</summary>
static class RecordLayout
{
    public const string EnumValue = "value__", ListItems = "_items", ListSize = "_size", ListVersion = "_version";

    static readonly ConcurrentDictionary<Type, FieldInfo[]> layouts = [];

    public static FieldInfo[] FieldsOf(Type type) => layouts.GetOrAdd(type, key =>
        [.. key.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(field => field.MetadataToken)]);

    /// <summary>The type of a list's items; none for any other type.</summary>
    public static Type? ListItemType(Type type) => type.IsGenericType ? type.GenericTypeArguments[0] : null;
}
