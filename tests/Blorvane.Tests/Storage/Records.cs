/*
 * Supplies sample records and an independent route to and from the slime file format, against
 * which the game's own reader and writer are tested. PeerWrite puts the 11-byte header before the
 * framework formatter's output, and PeerRead strips it and maps the stored names back to types.
 * Describe turns a record into JSON, so tests can compare whole records as text.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;

#pragma warning disable SYSLIB0011 // The framework's own formatter is the independent peer, and reads only what these tests wrote.

namespace Blorvane.Tests.Storage;

/// <summary>Sample records, and a second reader and writer of their files that shares no code with the game's.</summary>
static class Records
{
    /// <summary>
    /// Eight bytes of file code and three of version, as PeerWrite lays them down.
    /// </summary>
    const int HeaderLength = 11;

    /// <summary>
    /// System.Text.Json leaves public fields out by default, and records that differ in a field
    /// would then look equal.
    /// </summary>
    static readonly JsonSerializerOptions everyField = new() { IncludeFields = true };

    /// <summary>A sound record in which every kind of member occurs.</summary>
    public static SlimeData Rich() => new()
    {
        slimeUUID = "Ab-9_x",
        canisterID = "star",
        ambientLightColor = new Color(0.1f, 0.2f, 0.3f, 0.4f),
        specialEffect = SpecialEffect.LightPulse,
        reflectionMap = "",
        velocityDecay = 0.2f,
        stretchFactor = 0.49f,
        tightnessFactor = 1,
        physicsSpeed = 0.5f,
        flipProtectionLevel = FlipProtectionLevel.Med,
        audioMove = new("wet-move", 1.1f, 0.7f),
        audioStart = new("wet-start", 0.9f, 0.6f),
        audioStop = new("wet-stop", 0.8f, 0.5f),
        vibrationMove = VibrationType.Heavy,
        vibrationMoveDistance = 3,
        lightData = new() { lightType = LightType.Directional, lightLocalPos = new(1, 2, 3), lightLocalRotation = new(4, 5, 6, 7) },
        slimeMat1 = new(null) { name = "Slime", mainTx = "__user", isReflection = true, userTexturePng = new Texture(2, 2).EncodePng() },
        decoData =
        [
            new() { decoName = "beads", childCount = 10, letters = "Ж猫!", childMaterials = [Piece(), null, null, Piece(), null] },
            new() { decoName = "stars", childMaterials = [Piece()], childMaterials2 = [Piece()] },
        ],
        recipeData = new() { proto = "__proto_basic", color = "Red", decos = ["beads", "stars"], decoLetters = ["", ""] },
    };

    /// <summary>
    /// Builds a new instance on each call, so changing one piece leaves the others alone.
    /// </summary>
    public static MaterialData Piece() => new(null) { name = "Piece", mainTx = "", color = Color.White };

    public static string Describe(SlimeData record) => JsonSerializer.Serialize(record, everyField);

    public static byte[] PeerWrite(SlimeData record) => PeerWrite(record, record.version);

    /// <summary>
    /// The version is given apart from the root, so a test can write any object, or a header that
    /// disagrees with the record.
    /// </summary>
    public static byte[] PeerWrite(object root, byte[] version)
    {
        using var file = new MemoryStream();
        file.Write([9, 8, 0, 1, 6, 7, 0, 2, .. version]);
        new BinaryFormatter().Serialize(file, root);
        return file.ToArray();
    }

    public static SlimeData PeerRead(byte[] file) =>
        (SlimeData)new BinaryFormatter { Binder = new ByBareName() }.Deserialize(new MemoryStream(file[HeaderLength..]));

    sealed class ByBareName : SerializationBinder
    {
        /// <summary>
        /// The assembly name is ignored, since the game's files hold bare class names:
        /// "MaterialData" is looked up as "Blorvane.Game.Storage.MaterialData". The list is matched
        /// by its element type, because its stored name carries more text around it.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => typeName switch
        {
            "LightType" => typeof(LightType),
            _ when typeName.Contains("[[DecoElementData,") => typeof(List<DecoElementData>),
            _ => typeof(SlimeData).Assembly.GetType("Blorvane.Game.Storage." + typeName),
        };
    }
}
