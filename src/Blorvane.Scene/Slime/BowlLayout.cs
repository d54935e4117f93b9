namespace Blorvane.Scene.Slime;

/// <summary>The two bowls that slimes are stirred in, each on its own tablecloth.</summary>
public static class BowlLayout
{
    /// <summary>Drawn before the slime, whose edge is blended over it.</summary>
    const int BowlQueue = 1000;

    public static Node Build() => new Node("Bowl").Add(
        Bowl("CircleBowl", glaze: "#ff8fc4", inside: "#fff5f8", cloth: "#a9e6dc"),
        Bowl("QuestBowl", glaze: "#72c4ff", inside: "#f4faff", cloth: "#ffdf94"));

    static Node Bowl(string name, string glaze, string inside, string cloth)
    {
        var colours = new Material(name, "Bowl") { RenderQueue = BowlQueue, Color = Color.Hex(glaze) };
        colours.SetColor("_InsideColor", Color.Hex(inside));
        colours.SetColor("_ClothColor", Color.Hex(cloth));

        // Pieces are placed a little beyond their area, so it stops short of the rim.
        var decoArea = new Node("DecoArea").With(new Area2D { Size = new Vector2(7.6f, 8.1f) });
        var bowl = new Node(name).With(Area2D.Circle(BowlRenderer.Radius), new BowlRenderer { Material = colours }).Add(decoArea);
        bowl.Hide();
        return bowl;
    }
}
