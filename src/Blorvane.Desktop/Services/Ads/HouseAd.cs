/*
 * Holds the fixed set of cards that stand in for advertisements, each with its picture, tone and
 * words, for HouseAds to pick from and HouseAdLayout to draw.
 */
namespace Blorvane.Desktop.Services;

/// <summary>A word in favour of one of the game's own activities.</summary>
sealed record HouseAd(string Art, Tone Tone, string Headline, string Pitch)
{
    /// <summary>
    /// HouseAds indexes this with a running number modulo the length, so it must not be empty: a
    /// start on day 9 of the year gives 9 % 7 = 2, the painting card.
    /// </summary>
    public static readonly HouseAd[] All =
    [
        new("tiles/create", Tone.Primary, "Mix your own slime!", "Pick a base, stir in a color and add sprinkles."),
        new("tiles/quest", Tone.Magic, "Become a quest champion!", "Look closely, then make the very same slime."),
        new("tiles/colorize", Tone.Calm, "Paint with slime!", "Swirl a rainbow and keep it as a picture."),
        new("tiles/monster", Tone.Go, "Meet the slime monster!", "Squish his face. He loves it!"),
        new("tiles/gift", Tone.Calm, "Send a slime gift!", "Wrap up your favorite for a friend."),
        new("tiles/guess", Tone.Magic, "Guess the color!", "A good guess wins a heap of coins."),
        new("tiles/photo", Tone.Go, "Slime your photos!", "Blend any picture into a squishy slime."),
    ];
}
