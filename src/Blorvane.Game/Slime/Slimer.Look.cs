/*
 * FindLights fetches the scene's lights, and InitLook then builds the light effects from them and
 * gives the surface its first state, so they must run in that order. During play,
 * ApplySpecialEffects, CreateBubbleEffect and RecalcNormals are called each frame, the last of
 * them after the vertices have moved.
 */
namespace Blorvane.Game.Slime;

// The surface's lights, bubbles, normals and refraction.
public sealed partial class Slimer
{
    public Light PointLight = null!, DirectionalLight = null!;

    /// <summary>The light on the slime, and the one on its decoration pieces.</summary>
    public Light slimelight = null!, childLight = null!;

    LightEffects lightEffects = null!;

    void FindLights()
    {
        PointLight = LightNamed("PointLight");
        // Both names refer to one light, so a change made through either shows in the other.
        slimelight = DirectionalLight = LightNamed("DirectionalLight");
        childLight = LightNamed("ChildrenDirectionalLight");
        PointLight.Node.Hide();
        DirectionalLight.Node.Show();
        slimeRenderer.Light = slimelight;

        static Light LightNamed(string name) => Stage.Require(name).Require<Light>();
    }

    void InitLook()
    {
        lightEffects = new LightEffects(slimelight, childLight);
        Lighting.Ambient = ambientLightColor;
        RecalcNormals();
        UpdateReflection();
        InitTexture();
    }

    void UpdateReflection() => (Lighting.ReflectionMap, Lighting.ReflectionIntensity) = (reflectionMap, reflectionIntensity);

    void ApplySpecialEffects() => lightEffects.Apply(specialEffect, IsFingerTouching);

    /// <summary>A bubble forms only where the player can see it.</summary>
    void CreateBubbleEffect()
    {
        // A vertex that fails a later check is not replaced by another in the same frame; the
        // bubble is simply dropped.
        if (!Bubbles.IsDue(bubbleFrequency)) return;
        int centre = body.RandomInnerVertex();
        var world = Node.ToWorld(newPos[centre]);
        if (!Bubbles.HasRoom(body, centre)) return;
        if (!GameUtils.IsWorldVectorInScreen(world) || GameUtils.IsWorldVectorOverGUI(world)) return;

        Bubbles.Raise(body, centre, isStickyBubble);
        PlayBubbleSound(newPos[centre]);
        PlayVibration(vibrationStart);
    }

    void RecalcNormals()
    {
        // SetSurface hands over the vertices, normals and uvs, so both calculations have to be
        // done before it.
        mesh.RecalcNormals();
        mesh.CalculateRefractions(refractionLevel);
        slimeRenderer.SetSurface(mesh.vertices, mesh.normals, mesh.uvs);
    }
}
