namespace Blorvane.Game.Storage;

/// <summary>MS-NRBF's codes for the type of a member.</summary>
enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, StringArray = 6, PrimitiveArray = 7 }

/// <summary>How MS-NRBF names one of our types.</summary>
readonly record struct StoredType(Type Type)
{
    public const int GameLibraryId = 2, PlatformLibraryId = 3;
    public const string GameLibrary = "Blorvane" + Unsigned, PlatformLibrary = "Blorvane.Platform" + Unsigned;

    const string Unsigned = ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public MemberKind Kind =>
        Type.IsPrimitive ? MemberKind.Primitive
        : Type == typeof(string) ? MemberKind.String
        : Type == typeof(byte[]) ? MemberKind.PrimitiveArray
        : Type == typeof(string[]) ? MemberKind.StringArray
        : Type.IsGenericType ? MemberKind.SystemClass
        : MemberKind.Class;

    /// <summary>The code of a primitive, or of the items of an array of them.</summary>
    public byte PrimitiveCode => Type.GetTypeCode(Type.GetElementType() ?? Type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException(Type.Name + " cannot be stored"),
    };

    /// <summary>Our records go by their bare names, so that they can move between namespaces.</summary>
    public string Name => RecordLayout.ListItemType(Type) switch
    {
        null => Type.Name,
        var item when item == typeof(string) => "System.Collections.Generic.List`1[[System.String, mscorlib]]",
        var item => $"System.Collections.Generic.List`1[[{item.Name}, {GameLibrary}]]",
    };

    public int LibraryId => Type.Assembly == typeof(SlimeData).Assembly ? GameLibraryId : PlatformLibraryId;
}
