using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Blorvane.Game.Storage;

/// <summary>
/// Reads an MS-NRBF stream into our records. The records' own fields lead the walk, so a stream can never choose a type,
/// and it nests no deeper than they do.
/// </summary>
sealed class RecordReader
{
    /// <summary>A run of nulls claims any length in five bytes.</summary>
    const int MaxArrayLength = 4096;

    const int MaxTextLength = 4096;

    /// <summary>Far beyond what any slider reaches, and small enough that products of a few such numbers stay finite.</summary>
    const float MaxMagnitude = 1e6f;

    readonly Dictionary<(SerializationRecordId, Type), object> finished = [];

    /// <exception cref="FormatException">The bytes are not this graph, whatever is wrong with them.</exception>
    public static T Read<T>(byte[] bytes, int start)
    {
        try
        {
            using var stream = new RationedStream(bytes, start);
            return (T)new RecordReader().Convert(NrbfDecoder.Decode(stream), typeof(T))!;
        }
        catch (Exception failure) when (failure is not FormatException)
        {
            throw new FormatException("Unreadable slime data: " + failure.Message, failure);
        }
    }

    object? Convert(object? stored, Type type) => stored switch
    {
        null => null,
        PrimitiveTypeRecord boxed => Convert(boxed.Value, type),
        SerializationRecord record => Shared(record, type),
        float number when !(Math.Abs(number) <= MaxMagnitude) => throw new FormatException("Number out of range: " + number),
        string { Length: > MaxTextLength } => throw new FormatException("Text too long"),
        _ => stored.GetType() == type ? stored : throw NotA(type),
    };

    /// <summary>An object that is referred to many times is still made only once.</summary>
    object Shared(SerializationRecord record, Type type)
    {
        if (!finished.TryGetValue((record.Id, type), out object? value)) finished[(record.Id, type)] = value = Build(record, type);
        return value;
    }

    object Build(SerializationRecord record, Type type) => record switch
    {
        SZArrayRecord<byte> bytes when type == typeof(byte[]) => bytes.GetArray(),
        ArrayRecord array when type.IsArray && type != typeof(byte[]) => ReadArray(array, type.GetElementType()!),
        ClassRecord number when type.IsEnum => Enum.ToObject(type, number.GetInt32(RecordLayout.EnumValue)),
        ClassRecord list when RecordLayout.ListItemType(type) is { } itemType => ReadList(list, type, itemType),
        ClassRecord members when IsStored(members, type) => ReadFields(members, type),
        _ => throw NotA(type),
    };

    /// <summary>Namespaces and libraries are ignored.</summary>
    static bool IsStored(ClassRecord record, Type type) => record.TypeName.Name == type.Name && type.Assembly == typeof(SlimeData).Assembly;

    object ReadFields(ClassRecord record, Type type)
    {
        // What the stream leaves out stays zero: the defaults of a new record are not what an old file meant.
        object value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in RecordLayout.FieldsOf(type))
            if (record.HasMember(field.Name)) field.SetValue(value, Convert(record.GetRawValue(field.Name), field.FieldType));
        return value;
    }

    Array ReadArray(ArrayRecord record, Type itemType)
    {
        if (record.Rank != 1 || record.Lengths[0] > MaxArrayLength) throw new FormatException("Array too long");
        object?[] stored = record switch
        {
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw NotA(itemType.MakeArrayType()),
        };
        var items = Array.CreateInstance(itemType, stored.Length);
        for (int i = 0; i < stored.Length; i++) items.SetValue(Convert(stored[i], itemType), i);
        return items;
    }

    IList ReadList(ClassRecord record, Type type, Type itemType)
    {
        var items = (Array?)Convert(record.GetRawValue(RecordLayout.ListItems), itemType.MakeArrayType()) ?? throw NotA(type);
        int size = record.GetInt32(RecordLayout.ListSize);
        if (size < 0 || size > items.Length) throw new FormatException("List size out of range: " + size);

        var list = (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < size; i++) list.Add(items.GetValue(i));
        return list;
    }

    static FormatException NotA(Type type) => new("Unreadable slime data: expected " + type.Name);

    /// <summary>
    /// The decoder makes an object of every record, and a record can be one byte long. Rationing its reads bounds its memory,
    /// while a painted texture, which is read in one go, may still be large.
    /// </summary>
    sealed class RationedStream(byte[] bytes, int start) : MemoryStream(bytes, start, bytes.Length - start, writable: false)
    {
        int readsLeft = 200_000;

        public override int ReadByte()
        {
            Spend();
            return base.ReadByte();
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            Spend();
            return base.Read(buffer, offset, count);
        }

        void Spend()
        {
            if (--readsLeft < 0) throw new FormatException("Too many records");
        }
    }
}
