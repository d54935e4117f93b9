namespace Blorvane.Desktop.Services;

/// <summary>
/// The canvas on which providers show what a phone's system would: above the whole game, and apart from its tree. A sheet is built
/// when it is needed, and closed with <see cref="Close"/>.
/// </summary>
public static class OverlayCanvas
{
    const int AboveTheGame = 1000;

    static Node? root;

    /// <summary>Shows a sheet over the others, and answers it.</summary>
    public static Node Open(Node sheet)
    {
        if (root is not { IsDestroyed: false })
            Stage.AddLasting(root = new Node("OverlayCanvas") { Layer = Layers.Ui }.With(new Canvas { SortOrder = AboveTheGame }));
        root.Add(sheet);
        sheet.Show();
        return sheet;
    }

    /// <summary>It takes no further tap, not even in this frame.</summary>
    public static void Close(Node sheet)
    {
        sheet.Hide();
        sheet.Destroy();
    }
}
