namespace Blorvane.Game.Fun;

/// <summary>What the fun area's activities have in common.</summary>
static class FunActivity
{
    /// <summary>The side of the slime's own texture, and of the smaller copy that is quick to paint on.</summary>
    public const int SlimeSide = 512, PaintSide = 256;

    /// <summary>Tells a stored material that its texture was made at run time.</summary>
    public const string UserTextureName = "__user";

    const float PaintingConstraint = 0.04f, SlowestPaintingSpeed = 0.38f;

    /// <summary>The first finger, when it is on the slime.</summary>
    public static Finger? FirstFinger => Fingers.Current is [var first, ..] && Slimer.IsTouchingSlime(first) ? first : null;

    public static Node FindHidden(string name)
    {
        var panel = GameUtils.canvas.Require(name);
        panel.Hide();
        return panel;
    }

    /// <summary>Where a point of the screen lies on the slime, which runs from (0, 0) to (1, 1).</summary>
    public static Vector2 OnSlime(Slimer slimer, Vector2 screenPosition)
    {
        var bounds = slimer.mesh.Bounds;
        return (slimer.Node.ToLocal(slimer.MainCamera.ScreenToWorld(screenPosition)).AsVector2() - bounds.Min) / bounds.Size;
    }

    /// <summary>Gives the slime a material of its own, with a small copy of the picture as its main texture.</summary>
    public static Material MakePaintable(Slimer slimer, Texture picture)
    {
        var (material, texture) = (slimer.slimeRenderer.Material!.Copy(), GameUtils.TextureToReadable(picture));
        TextureScaler.scale(texture, PaintSide, PaintSide);
        (texture.Name, material.Name, material.MainTexture) = (UserTextureName, "GuessMaterial", texture);
        return slimer.slimeRenderer.Material = material;
    }

    /// <summary>The surface slips under the finger instead of being carried along, so that a stroke leaves a line.</summary>
    public static void LoosenForPainting(Slimer slimer)
    {
        (slimer.relativeMovementConstraint, slimer.isFixedDuringSwipe) = (PaintingConstraint, false);
        slimer.physicsSpeed = MathF.Max(slimer.physicsSpeed, SlowestPaintingSpeed);
    }
}
