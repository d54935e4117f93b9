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

    public LightData() { }

    public LightData(Light light)
    {
        isActive = light.Node.ActiveSelf;
        lightType = light.Type;
        lightIntensity = light.Intensity;
        lightColor = light.Color;
        lightLocalPos = light.Node.LocalPosition;
        lightLocalRotation = light.Node.LocalRotation;
    }

    /// <summary>The live light keeps its own type and active state; the intensity is converted to look alike on it.</summary>
    public void Apply(Light? light)
    {
        if (light is null) return;
        bool needsDirection = (lightType, light.Type) is (LightType.Point, LightType.Directional)
            && lightLocalRotation.ToQuaternion().IsIdentity;
        light.Color = lightColor;
        light.Node.LocalPosition = lightLocalPos;
        light.Node.LocalRotation = needsDirection ? Maths.Euler(10, -8, 0) : lightLocalRotation;
        light.Intensity = IntensityOn(light);
    }

    float IntensityOn(Light light)
    {
        // A point light this far from the slime is as bright as a directional one of the same intensity.
        const float EvenDistance = 4;
        float falloff = Math.Max(light.Node.Position.Length(), 0.1f) / EvenDistance;
        switch (lightType, light.Type)
        {
            case (LightType.Point, LightType.Directional): return Math.Clamp(lightIntensity / falloff, 0.5f, 1.7f);
            case (LightType.Directional, LightType.Point): return Math.Max(0.5f, lightIntensity * falloff);
        }
        if (lightType != light.Type) Log.Error($"Unsupported light types: (lightType={lightType}, l.type={light.Type}");
        return lightIntensity;
    }
}
