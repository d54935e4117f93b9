/*
 * Fills a fixed set of buttons from a recipe by looking its names up in the CreateData catalogues.
 * Init has to run before Show, since it finds the buttons and sets Instance. Show handles the base
 * and its colour itself, and calls ShowDeco once for each of the two decoration slots.
 */
namespace Blorvane.Game.Creation;

/// <summary>Shows what a slime was made of.</summary>
public sealed class RecipePanel : MustInit.Item
{
    CreateElementButton ProtoButton = null!, ColorButton = null!;
    CreateElementButton DecoButton1 = null!, DecoColorButton1 = null!, DecoButton2 = null!, DecoColorButton2 = null!;
    Node Decos = null!;

    public static RecipePanel Instance { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        (ProtoButton, ColorButton) = (Find("ProtoButton"), Find("ColorButton"));
        (DecoButton1, DecoColorButton1) = (Find("DecoButton1"), Find("DecoColorButton1"));
        (DecoButton2, DecoColorButton2) = (Find("DecoButton2"), Find("DecoColorButton2"));
        Decos = Node.Require("Decos");

        CreateElementButton Find(string name) => Node.Require<CreateElementButton>(name);
    }

    /// <summary>A recipe that the catalogue cannot explain is not shown.</summary>
    public void Show(SlimeRecipeData? data)
    {
        if (data is null || !data.IsValid()) return;
        Node.Show();
        ProtoButton.SetElementData(CreateData.Instance.allProtos[data.proto], "");
        ColorButton.SetProtoColorData(CreateData.Instance.allProtoColors[data.color], "");
        Decos.SetActive(data.decos.Count > 0);
        ShowDeco(data, 0, DecoButton1, DecoColorButton1);
        ShowDeco(data, 1, DecoButton2, DecoColorButton2);
    }

    /// <summary>
    /// A slot beyond the recipe's decorations gets a null deco, and both its buttons are hidden.
    /// With one decoration, index 0 is filled and index 1 is hidden.
    /// </summary>
    static void ShowDeco(SlimeRecipeData data, int index, CreateElementButton button, CreateElementButton colours)
    {
        var deco = index < data.decos.Count ? CreateData.Instance.allDecos[data.decos[index]] : null;
        button.Node.SetActive(deco is not null);
        // The pattern fails for null too, so an empty slot and a single-coloured decoration both
        // lose this button.
        colours.Node.SetActive(deco is { childSingleColor: false });
        if (deco is null) return;
        button.SetElementData(deco, "");
        colours.SetDecoColorData(data.DecoColorsList(index));
    }
}
