namespace Blorvane.Game.Gifts;

/// <summary>A drawn gift has two materials, and each is in two pieces: one on the lid and one on the box.</summary>
static class GiftWrapping
{
    public const string Box = "BoxImage", Ribbon = "RibbonImage";

    public static Color ColorOf(Node panel, string material) => panel.Require<Image>(material + "Top").Color;

    /// <summary>Colours every gift of the panel.</summary>
    public static void Paint(Node panel, string material, Color color)
    {
        foreach (var piece in GameUtils.FindDeepChildren(panel, material + "Top").Concat(GameUtils.FindDeepChildren(panel, material + "Bottom")))
            piece.Require<Image>().Color = color;
    }
}
