using System.Diagnostics.CodeAnalysis;

namespace Blorvane.Game.Storage;

/// <summary>Slime files come from strangers. These checks turn away, as a format error, a record that could harm the live slime.</summary>
public static class SlimeLimits
{
    public const int MaxFileBytes = 16 * 1024 * 1024;

    const int MaxPieces = 20_000, MaxDecorations = 8, MaxMaterialsPerDecoration = 256;
    const int MaxPaintedSide = 2048, MaxPaintedPixels = 2 * MaxPaintedSide * MaxPaintedSide;
    const int MaxIdLength = 40;

    /// <summary>The constraints overshoot, further every frame, once stretchFactor × physicsSpeed⁴ passes this.</summary>
    public const float MaxStiffness = 1;

    /// <summary>Faster than this, the spring that restores the depth overshoots, however slack the constraints are.</summary>
    const float MaxPhysicsSpeed = 7;

    /// <summary>The most that a decoration's count × scale² is drawn with: several times the densest one in the catalogue.</summary>
    const float MaxPieceCover = 20_000;

    /// <summary>A finger or a refraction this strong already throws the surface across the whole screen.</summary>
    public const float MaxEffect = 100;

    /// <summary>What the upgrade steps rely on.</summary>
    public static void CheckShape(SlimeData slime)
    {
        Require(slime.version.Length == SlimeStorage.VersionLength, "The record's version is not three bytes");
        Require(slime.decoData is not { Count: > MaxDecorations }, "Too many decorations");
        Require(slime.decoData?.Contains(null!) != true, "A decoration is absent");
    }

    /// <summary>What the live slime relies on.</summary>
    public static void Check(SlimeData slime)
    {
        CheckShape(slime);
        CheckId(slime.slimeUUID);
        CheckId(slime.canisterID);
        CheckPhysics(slime);
        Require(!string.IsNullOrEmpty(slime.slimeMat1?.name), "The slime has no material");
        slime.decoData?.ForEach(CheckDecoration);
        Require(slime.ChildCount <= MaxPieces, "Too many pieces");
        CheckPaintedTextures(slime);
    }

    /// <summary>A uuid or a canister id becomes part of a file name.</summary>
    public static void CheckId(string? id) =>
        Require(id is null || (id.Length <= MaxIdLength && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')), "Illegal id");

    /// <summary>Pieces that would cover the screen many times over are harmless but for the time that they take, so they shrink.</summary>
    public static float DrawnPieceScale(float scale, int count)
    {
        float largest = MathF.Sqrt(MaxPieceCover / Math.Max(1, count));
        return Math.Clamp(scale, -largest, largest);
    }

    static void CheckPhysics(SlimeData slime)
    {
        // A stir or a shake raises a slower slime's speed to 1.
        float stiffness = slime.stretchFactor * MathF.Pow(Math.Max(1, Math.Abs(slime.physicsSpeed)), 4);
        Require(stiffness is >= 0 and <= MaxStiffness && slime.physicsSpeed is >= 0 and <= MaxPhysicsSpeed, "The physics would diverge");
        Require(slime.velocityDecay is >= 0 and <= 1 && slime.tightnessFactor is >= 0 and <= 2, "The physics would diverge");
        Require(slime.fingerRadius > 0, "The finger has no size");

        float[] effects = [slime.materialStickiness, slime.pokeEffect, slime.fingerPressStrength, slime.refractionLevel];
        Require(effects.All(effect => Math.Abs(effect) <= MaxEffect), "The physics would diverge");
        Require(slime.movementSoundDecayDuration is >= 0 and <= 1, "The move sound would grow without end");
    }

    static void CheckDecoration(DecoElementData deco)
    {
        int materials = deco.childMaterials?.Length ?? 0;
        Require(deco.childCount is >= 0 and <= MaxPieces, "Illegal piece count: " + deco.childCount);
        Require(materials <= MaxMaterialsPerDecoration, "Too many piece materials");
        Require(deco.childMaterials2 is null or [] || deco.childMaterials2.Length == materials, "The piece materials do not pair up");
    }

    static void CheckPaintedTextures(SlimeData slime)
    {
        // One small file can name the same picture hundreds of times, and every use is decoded anew.
        int pixels = 0;
        foreach (var material in slime.GetAllMaterials())
        {
            if (material.userTexturePng is null) continue;
            var picture = Texture.Decode(material.userTexturePng, MaxPaintedSide);
            Require(picture is not null, "A painted texture is unreadable or too large");
            Require((pixels += picture.Pixels.Length) <= MaxPaintedPixels, "Too many painted textures");

            bool isRecoloured = material == slime.slimeMat1 && slime.overrideTextureHue;
            Require(!isRecoloured || double.IsInteger(Math.Sqrt(picture.Pixels.Length)), "A recoloured texture must be square");
        }
    }

    static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds) throw new FormatException(otherwise);
    }
}
