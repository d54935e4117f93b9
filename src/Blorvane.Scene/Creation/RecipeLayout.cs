namespace Blorvane.Scene.Creation;

/// <summary>What a slime was made of: the base and its colour, then each decoration with its colours.</summary>
public static class RecipeLayout
{
    public static Node Build() =>
        Dialog("RecipePanel",
            Title("Slime recipe"),
            Row(OptionsLayout.PictureButton("ProtoButton"), Plus(), OptionsLayout.ColorButton("ColorButton")),
            Column("Decos", Plus(), Row(Deco(1), Deco(2)).Spaced(0)).Spaced(14),
            Button("RecipeOkButton", "Got it!", Tone.Go, CloseDialog))
        .Toned(Tone.Magic).Closable().With(new RecipePanel());

    static Node Plus() => Icon("plus", 44);

    static Node Deco(int number) =>
        Row(OptionsLayout.PictureButton("DecoButton" + number), OptionsLayout.ColorSetButton("DecoColorButton" + number))
            .Spaced(4).Padded(new Insets(6, 0));
}
