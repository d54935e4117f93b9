/*
 * Walks the rating dialog from a chosen star to the panel that follows: two stars lead to the
 * feedback form, three or four straight to the thanks.
 */
namespace Blorvane.Tests.Services;

public class RatingTests : SceneTest
{
    [Theory]
    [InlineData(2, "RateFeedbackPanel")]
    [InlineData(3, "RateThanksPanel")]
    [InlineData(4, "RateThanksPanel")]
    public void FewStarsAskWhy(int stars, string next)
    {
        Rate(stars);

        Assert.True(IsShown(next));
        Assert.False(IsShown("PageSheet"));
    }

    [Fact]
    public void ABlankNoteIsThankedForAndNotKept()
    {
        Rate(1);

        // Spaces count as blank: the player is thanked all the same, but no Feedback event is
        // recorded.
        Stage.Require("FeedbackInput").Require<InputField>().Value = "  ";
        Click("RateFeedbackButton");

        Assert.True(IsShown("RateThanksPanel"));
        Assert.Empty(Events("Feedback"));
    }

    void Rate(int stars)
    {
        StartAsRegular();
        RatingManager.Instance.OpenRatingDialog();
        Click($"Star{stars}");
        Click("RateDoneButton");
    }
}
