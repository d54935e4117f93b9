/*
 * Draws a canvas into an offscreen 96 by 96 window and checks how textures are held, freed and
 * refreshed. The constructor opens the window, the graphics and a black scene, and each test then
 * adds a control to the shared canvas. Draw runs a frame and captures it, Settle repeats that
 * until unused copies are gone, and Textures and Middle read the outcome.
 */
using GL = Silk.NET.OpenGL.GL;
using static Blorvane.Scene.Theme.Widgets;

namespace Blorvane.Tests.Platform;

/// <summary>Paints canvases with the real renderer, into small pictures.</summary>
public sealed class CanvasDrawingTests : GameTest
{
    const int Size = 96;

    /// <summary>More passes than the device waits before it lets go of a picture's copy.</summary>
    const int SettlingPasses = 64;

    readonly GlWindow window = GlWindow.OpenOffscreen(Size, Size);
    readonly Node canvas = new Node("Canvas").With(new Canvas());

    public CanvasDrawingTests()
    {
        Graphics.Open(GlWindow.GetProcAddress);
        Screen.Resize(Size, Size);
        Stage.Add(new Node("Camera").With(new Camera { IsMain = true, Background = Color.Black }), canvas);
    }

    public override void Dispose()
    {
        // The graphics close while the window, which supplies their GL functions, is still open.
        Graphics.Close();
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACountThatKeepsChangingLeavesNoTexturesBehind()
    {
        var count = Label("Count", "", TextStyles.Strong, 600, 600).Require<Text>();
        canvas.Add(count.Node);
        count.Value = "0";
        Settle();
        int textures = Textures();

        for (int shown = 1; shown <= 300; shown++)
        {
            count.Value = $"{shown}";
            Draw();
        }
        // The count returns to the text of the first measurement, so any extra texture must stem
        // from the 300 values in between.
        count.Value = "0";
        Settle();

        Assert.Equal(textures, Textures());
    }

    [Fact]
    public void APictureComesBackAfterItsCopyWasFreedAndFollowsItsTexture()
    {
        var paint = new Texture(1, 1, [new Color32(255, 0, 0)]);
        var picture = Group("Picture").Sized(640, 640).With(new Image { Texture = paint, Fit = ImageFit.Stretch });
        canvas.Add(picture);
        Assert.True(Middle() is { R: > 0.9f, B: < 0.1f });

        picture.Hide();
        Settle();
        Assert.Equal(Color.Black, Middle());
        picture.Show();
        Assert.True(Middle() is { R: > 0.9f, B: < 0.1f });

        paint.Pixels[0] = new Color32(0, 0, 255);
        paint.Apply();
        Assert.True(Middle() is { R: < 0.1f, B: > 0.9f });
    }

    static int Textures()
    {
        var gl = GL.GetApi(GlWindow.GetProcAddress);
        // GL has no call that counts textures, so this probes names 1 to 65536. Only a comparison
        // of two results means anything, as the renderer's own textures count too.
        return Enumerable.Range(1, 1 << 16).Count(name => gl.IsTexture((uint)name));
    }

    void Draw()
    {
        RunFrames();
        Graphics.Capture();
    }

    void Settle()
    {
        for (int pass = 0; pass < SettlingPasses; pass++) Draw();
    }

    /// <summary>
    /// Gives the pixel in column 48 of row 48, at index 48 + 48 * 96 = 4656.
    /// </summary>
    Color Middle()
    {
        RunFrames();
        return Graphics.Capture().Pixels[Size / 2 + Size / 2 * Size];
    }
}
