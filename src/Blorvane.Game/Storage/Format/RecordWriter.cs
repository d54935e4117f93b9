/*
 * Turns a graph into a stream in one pass. WriteGraph takes objects from a queue; writing an
 * object's members gives each newly met object an id and queues it, so a reference may precede its
 * object and long chains of references cost no stack. Texts, enums and nulls are written in place.
 * The dictionaries remember what already has an id, so shared objects, texts and class
 * descriptions are written once. An instance serves one graph.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;
using Member = (string Name, System.Type Type, object? Value);

namespace Blorvane.Game.Storage;

/// <summary>Writes a graph of our records as an MS-NRBF stream. The same graph always gives the same bytes.</summary>
sealed class RecordWriter(BinaryWriter output)
{
    const int RootId = 1;

    /// <summary>
    /// Compared by reference: two records with equal contents stay two objects.
    /// </summary>
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, int> textIds = [];
    readonly Dictionary<Type, int> firstOfClass = [];
    readonly Queue<object> unwritten = [];
    int lastId = StoredType.PlatformLibraryId;

    public static void Write(Stream stream, object root)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new RecordWriter(output).WriteGraph(root);
    }

    void WriteGraph(object root)
    {
        const int HeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, HeaderId, MajorVersion, MinorVersion);
        WriteLibrary(StoredType.GameLibraryId, StoredType.GameLibrary);
        WriteLibrary(StoredType.PlatformLibraryId, StoredType.PlatformLibrary);

        // Registered by hand, so that a field pointing back to the root finds id 1 and does not
        // queue it again.
        objectIds[root] = RootId;
        unwritten.Enqueue(root);
        while (unwritten.TryDequeue(out object? next))
        {
            if (next is Array array) WriteArray(array, objectIds[next]);
            else WriteClass(next, objectIds[next]);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteLibrary(int id, string name)
    {
        Begin(SerializationRecordType.BinaryLibrary, id);
        output.Write(name);
    }

    void WriteClass(object value, int id)
    {
        var members = MembersOf(value);
        // Only the first object of a type carries names and types. A later one gives its own id
        // and the id of that first one, and then its values in the same order.
        if (firstOfClass.TryAdd(value.GetType(), id)) DescribeClass(new StoredType(value.GetType()), id, members);
        else Begin(SerializationRecordType.ClassWithId, id, firstOfClass[value.GetType()]);
        foreach (var member in members) WriteValue(member.Value);
    }

    void DescribeClass(StoredType type, int id, Member[] members)
    {
        bool isOurs = type.Kind == MemberKind.Class;
        Begin(isOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(type.Name);
        output.Write(members.Length);
        foreach (var member in members) output.Write(member.Name);
        // The format wants all the kinds first and the details after them, hence two loops; kinds
        // without details add nothing in the second.
        foreach (var member in members) output.Write((byte)new StoredType(member.Type).Kind);
        foreach (var member in members) WriteTypeDetails(new StoredType(member.Type));
        if (isOurs) output.Write(type.LibraryId);
    }

    void WriteTypeDetails(StoredType type)
    {
        if (type.Kind is MemberKind.Primitive or MemberKind.PrimitiveArray) output.Write(type.PrimitiveCode);
        if (type.Kind is MemberKind.Class or MemberKind.SystemClass) output.Write(type.Name);
        if (type.Kind is MemberKind.Class) output.Write(type.LibraryId);
    }

    void WriteValue(object? value)
    {
        // Numbers and flags go out bare, as the class description already gives their type. Their
        // cases must stand before ValueType, which would match them too.
        switch (value)
        {
            case null: Begin(SerializationRecordType.ObjectNull); break;
            case bool flag: output.Write(flag); break;
            case int whole: output.Write(whole); break;
            case float real: output.Write(real); break;
            case string text: WriteText(text); break;
            // Nothing can refer to a value that is nested in place; the format marks those by a negative id.
            case ValueType: WriteClass(value, -++lastId); break;
            default: WriteReference(value); break;
        }
    }

    void WriteText(string text)
    {
        // Texts are matched by content. A repeat takes five bytes: one for the record type and
        // four for the id.
        if (textIds.TryGetValue(text, out int id))
        {
            Begin(SerializationRecordType.MemberReference, id);
            return;
        }
        Begin(SerializationRecordType.BinaryObjectString, textIds[text] = ++lastId);
        output.Write(text);
    }

    void WriteReference(object value)
    {
        if (!objectIds.TryGetValue(value, out int id))
        {
            objectIds[value] = id = ++lastId;
            unwritten.Enqueue(value);
        }
        Begin(SerializationRecordType.MemberReference, id);
    }

    void WriteArray(Array array, int id)
    {
        switch (array)
        {
            case byte[] bytes:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, bytes.Length);
                WriteTypeDetails(new StoredType(typeof(byte[])));
                output.Write(bytes);
                return;
            case string[]:
                Begin(SerializationRecordType.ArraySingleString, id, array.Length);
                break;
            default:
                const byte SingleDimension = 0;
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write(SingleDimension);
                output.Write(array.Rank);
                output.Write(array.Length);
                output.Write((byte)MemberKind.Class);
                WriteTypeDetails(new StoredType(array.GetType().GetElementType()!));
                break;
        }
        // The cast works only for arrays of reference types. ReadOnlySpan accepts a string[] seen
        // as object[], where a writable Span would throw.
        WriteItems((object?[])array);
    }

    void WriteItems(ReadOnlySpan<object?> items)
    {
        // Runs of nulls are merged: a, null, null, null, b becomes a, a two-byte record for three
        // nulls, and b. A single null is a plain ObjectNull, and a run of 300 needs the form with
        // a four-byte count.
        while (!items.IsEmpty)
        {
            int nulls = 0;
            while (nulls < items.Length && items[nulls] is null) nulls++;

            if (nulls <= 1) WriteValue(items[0]);
            else if (nulls <= byte.MaxValue) output.Write([(byte)SerializationRecordType.ObjectNullMultiple256, (byte)nulls]);
            else Begin(SerializationRecordType.ObjectNullMultiple, nulls);
            items = items[Math.Max(nulls, 1)..];
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers) output.Write(number);
    }

    /// <summary>
    /// Enums and lists come before the general case, as they are stored under fixed member names.
    /// An enum must be based on int, or the unboxing throws.
    /// </summary>
    static Member[] MembersOf(object value) => value switch
    {
        Enum => [(RecordLayout.EnumValue, typeof(int), (int)value)],
        IList list => MembersOf(list),
        _ => [.. RecordLayout.FieldsOf(value.GetType()).Select(field => (field.Name, field.FieldType, field.GetValue(value)))],
    };

    /// <summary>
    /// The array is made to measure and the version is always 0, so spare capacity and past edits
    /// of the list do not change the bytes.
    /// </summary>
    static Member[] MembersOf(IList list)
    {
        var items = Array.CreateInstance(RecordLayout.ListItemType(list.GetType())!, list.Count);
        list.CopyTo(items, 0);
        return
        [
            (RecordLayout.ListItems, items.GetType(), items),
            (RecordLayout.ListSize, typeof(int), list.Count),
            (RecordLayout.ListVersion, typeof(int), 0),
        ];
    }
}
