/*
 * Checks what is derived from the body for drawing: normals, refracted texture coordinates and
 * recoloured pixels. The mesh tests bend the sheet with Reshape and read one vertex at its centre.
 * The recolouring tests need no body and hand Paint plain pixel arrays.
 */
namespace Blorvane.Tests.Slime;

public class SurfaceTests
{
    const int Centre = 20 + 20 * 41;

    readonly SoftBody body = new();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void NormalsLeanWithTheSlopeAndFaceTheCameraEvenWhenFoldedOver(float mirror)
    {
        // Height rises with the column in both cases while a mirror of -1 runs the columns
        // backwards, and the normal must keep its negative z.
        Reshape(at => new Vector3(at.X * mirror, at.Y, at.X));

        Assert.InRange(Vector3.Distance(Vector3.Normalize(new(1, 0, -1)), new SurfaceMesh(body).normals[Centre]), 0, 1e-6f);
    }

    [Fact]
    public void RefractionAnchorsTheTextureInSpaceAndRunsOnceMoreWhenSwitchedOff()
    {
        var mesh = new SurfaceMesh(body);
        Reshape(at => new Vector3(at.X + 1, at.Y, at.X));
        float Refract(float level)
        {
            mesh.CalculateRefractions(level);
            return mesh.uvs[Centre].X;
        }

        // The level 0.005 leaves the resting 0.5. At level 0 the centre, moved to x = 1 on a sheet
        // from -5 to 5, gets (1 + 5) / 10 = 0.6, and the slope adds 0.125 at level -0.5.
        Assert.Equal(0.5f, Refract(0.005f));
        Assert.Equal(0.725f, Refract(-0.5f), 1e-6f);
        Assert.Equal(0.6f, Refract(0), 1e-6f);
        Reshape(at => at);
        // The sheet is back at rest, where a new calculation would give 0.5, so 0.6 shows that a
        // second call at level 0 does nothing.
        Assert.Equal(0.6f, Refract(0), 1e-6f);
    }

    [Theory]
    [InlineData(0, 0, 0, "804040", "806040")]
    [InlineData(Recolouring.KeepHue, 1, 1, "FF0000", "FF8000")]
    [InlineData(2 / 3f, 0, 0, "404080", "604080")]
    [InlineData(0.5f, -1, 0.25f, "C0C0C0", "C0C0C0")]
    public void RecolouringTurnsAllHuesAlikeAndAddsTheOffsets(float hue, float saturation, float value, string first, string second)
    {
        // The two default pixels make the array a 2 by 2 square, as Paint refuses a count such as
        // 8.
        Color32[] pixels = [new(128, 64, 64), new(128, 96, 64, 10), default, default];

        Recolouring.Paint(pixels, Recolouring.GetPixelHSVs(pixels), tableHue: 0, hue, saturation, value);

        Assert.Equal([(Color32)Color.Hex(first), (Color32)Color.Hex(second)], pixels[..2]);
    }

    [Theory]
    [InlineData(4, 9, "pixels array size differs from defaultHSVs (4 != 9)")]
    [InlineData(8, 8, "Invalid texture size: 8")]
    public void RecolouringRefusesPixelsThatDoNotFit(int pixels, int table, string message)
    {
        void Paint() => Recolouring.Paint(new Color32[pixels], new (float, float, float)[table], 0, 0, 0, 0);

        Assert.Equal(message, Assert.Throws<ArgumentException>(Paint).Message);
    }

    void Reshape(Func<Vector3, Vector3> shape) => body.origPos.Select(shape).ToArray().CopyTo(body.newPos, 0);
}
