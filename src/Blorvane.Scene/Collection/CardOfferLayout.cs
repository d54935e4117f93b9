namespace Blorvane.Scene.Collection;

/// <summary>The dialog that gives a card of the day for watching an advertisement.</summary>
static class CardOfferLayout
{
    const float CardScale = 1.4f;

    public static Node Build() =>
        Dialog("AlbumCardSpecialOffer",
            Title("AlbumLabelOffer"),
            Group("Showcase",
                Rays(560, Palette.Lemon),
                CardLayout.Card("Card").Scaled(CardScale).Turned(3).Bobbing(5),
                Sparkles(420, 360))
            .Sized(440, CardLayout.Height * CardScale + 24),
            Paragraph("OfferExplained"),
            Button("GetButton", "CardGetNow", Tone.Go, _ => AlbumCardSpecialOffer.Instance.Get(), "video", 380, 100),
            Row("Loading",
                Icon("retry", 30).WhenShown(Turn(0, to: -360, seconds: 1.2f, EaseFunc.Linear).Looped()),
                Word("Text", "OfferLoading", TextStyles.Plain(23)))
            .Spaced(10))
        .Toned(Tone.Sunny).Closable(_ => AlbumCardSpecialOffer.Instance.Hide())

        // The game knows the album card by this name.
        .Set(dialog => dialog.Require("Card").Name = "Sheet")
        .With(new AlbumCardSpecialOffer());
}
