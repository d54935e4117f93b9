/*
 * Copies JSON values into the public fields of a record by reflection, converting each to the
 * field's type. Fill walks the keys and Read converts one value, calling Fill again for nested
 * records so that they change only where the JSON says so. Materials go through ReadMaterial,
 * which may start from a material file instead of the inherited record. Bad names end in a
 * FormatException.
 */
using System.Text.Json;

namespace Blorvane.Bake;

/// <summary>Lays the keys of a JSON object over the fields of a stored record that have the same names.</summary>
static class Fields
{
    public static string? Text(this JsonElement json, string key) => json.TryGetProperty(key, out var value) ? value.GetString() : null;

    /// <summary>
    /// Changes the record in place and answers the same one. Keys that the caller handles are
    /// skipped, while any other unknown key throws, so a misspelt field cannot pass unnoticed.
    /// </summary>
    public static T Fill<T>(T record, JsonElement json, params string[] handledElsewhere) where T : class
    {
        foreach (var entry in json.EnumerateObject().Where(entry => !handledElsewhere.Contains(entry.Name)))
        {
            var field = typeof(T).GetField(entry.Name) ?? throw new FormatException($"{typeof(T).Name} has no field {entry.Name}");
            // The present value goes along because Read chooses the conversion by it and lays
            // nested records over it.
            field.SetValue(record, Read(entry.Value, field.FieldType, field.GetValue(record)));
        }
        return record;
    }

    public static Color ReadColor(JsonElement json) => Color.Hex(json.ToString());

    /// <summary>Naming a base material starts afresh from that material's own properties.</summary>
    public static MaterialData ReadMaterial(JsonElement json, MaterialData? inherited)
    {
        if (json.ValueKind == JsonValueKind.String) return BaseMaterial(json.ToString());
        // Without a name, only the given keys change and the rest is inherited. The name itself is
        // also laid over the record by Fill, like any other key.
        var material = json.Text("name") is { } name ? BaseMaterial(name) : inherited;
        return Fill(material ?? throw new FormatException("a material needs a name"), json);
    }

    /// <summary>
    /// Makes a new record at every call, so colouring one material leaves others of the same base
    /// alone.
    /// </summary>
    static MaterialData BaseMaterial(string name) =>
        new(Material.Load(SlimeStorage.MATERIAL_PATH + name) ?? throw new FormatException($"{SlimeStorage.MATERIAL_PATH} has no {name}"));

    /// <summary>
    /// The order matters: null clears a field whatever its type. Enums and the serializable structs
    /// are known by their present value, but records may be null and so go by the declared type. An
    /// array replaces the inherited one whole.
    /// </summary>
    static object? Read(JsonElement json, Type type, object? inherited) => inherited switch
    {
        _ when json.ValueKind == JsonValueKind.Null => null,
        Enum => Enum.TryParse(type, json.GetString(), out object? member) ? member : throw new FormatException($"{json} is no {type.Name}"),
        SerializableColor => (SerializableColor)ReadColor(json),
        SerializableVector3 => (SerializableVector3)ReadVector(json),
        SerializableQuaternion when ReadVector(json) is var angles => (SerializableQuaternion)Maths.Euler(angles.X, angles.Y, angles.Z),
        _ when type == typeof(MaterialData) => ReadMaterial(json, (MaterialData?)inherited),
        _ when type == typeof(MaterialData[]) => json.EnumerateArray().Select(item => ReadMaterial(item, null)).ToArray(),
        _ when type == typeof(LightData) => Fill((LightData?)inherited ?? new LightData(), json),
        _ when type == typeof(AudioSourceData) => Fill((AudioSourceData?)inherited ?? new AudioSourceData("", 1, 1), json),
        _ => json.Deserialize(type),
    };

    /// <summary>[x, y, z], [x, y], or one number for both x and y.</summary>
    static Vector3 ReadVector(JsonElement json) => json.ValueKind == JsonValueKind.Number
        ? new Vector3(new Vector2(json.GetSingle()), 0)
        : new Vector3([.. json.Deserialize<float[]>()!, 0]);
}
