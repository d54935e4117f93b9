/*
 * Holds a colour, a vector and a rotation as bare floats for storage, with implicit conversions
 * both ways, so that game code can assign either form to the other without a cast.
 */
namespace Blorvane.Game.Storage;

// In every [Serializable] type of this folder, the type's name and its fields' names, types and order are the file format.

[Serializable]
public struct SerializableColor(float r, float g, float b, float a)
{
    /// <summary>
    /// Only the constructor fills these: a default value has all four at 0, alpha included, and so
    /// is fully transparent.
    /// </summary>
    public float r = r, g = g, b = b, a = a;

    public static implicit operator SerializableColor(Color color) => new(color.R, color.G, color.B, color.A);

    public static implicit operator Color(SerializableColor stored) => stored.ToColor();

    public readonly Color ToColor() => new(r, g, b, a);
}

[Serializable]
public struct SerializableVector3(float x, float y, float z)
{
    public float x = x, y = y, z = z;

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(SerializableVector3 stored) => new(stored.x, stored.y, stored.z);
}

[Serializable]
public struct SerializableQuaternion(float x, float y, float z, float w)
{
    /// <summary>
    /// A default value is four zeros, which is not the identity rotation; that one has w = 1.
    /// </summary>
    public float x = x, y = y, z = z, w = w;

    public static implicit operator SerializableQuaternion(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static implicit operator Quaternion(SerializableQuaternion stored) => stored.ToQuaternion();

    public readonly Quaternion ToQuaternion() => new(x, y, z, w);
}
