namespace Blorvane.Game.Storage;

/// <summary>The stored description of a slime's light.</summary>
[Serializable]
public sealed class LightData
{
    public bool isActive;
    public LightType lightType;
    public float lightIntensity;
    public SerializableColor lightColor;
    public SerializableVector3 lightLocalPos;
    public SerializableQuaternion lightLocalRotation;
    public byte[]? version = SlimeStorage.currentVersion;
}
