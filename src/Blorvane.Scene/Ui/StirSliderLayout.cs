namespace Blorvane.Scene.Ui;

/// <summary>The progress bar of a stir, for the creator and the quests alike.</summary>
public static class StirSliderLayout
{
    const float MarkerSide = 46;

    /// <summary>"StirSlider", with its <see cref="SliderEaser"/> on it.</summary>
    public static Node Build(float width = 460) =>
        Bar("StirSlider", width, Tone.Primary)
            .Add(Group("StartPosition").At(Anchor.Left), Group("EndPosition").At(Anchor.Right), EndMarker().At(Anchor.Right, -6))
            .With(new SliderEaser());

    /// <summary>The stops are copies of it without the "End".</summary>
    static Node EndMarker() =>
        Group("EndMarker",
            Shape("Socket", Surfaces.Candy(Tone.Plain), MarkerSide, MarkerSide + 3),
            Shape("End", Surfaces.Candy(Tone.Sunny), 70, 75).Add(Icon("star", 44, Tone.Sunny).At(0, 3)),
            Shape("Fill", Surfaces.Candy(Tone.Go), MarkerSide, MarkerSide + 3)
                .Add(Icon("check", 30, Tone.Go).At(0, 2), StarBurst(whenShown: true)).SpringingIn().Hidden())
        .With(new SlideMarker());
}
