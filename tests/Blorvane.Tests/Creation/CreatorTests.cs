/*
 * Covers the creator screen around the stirring: the place of the bowl, the buttons and their
 * badges, cancelling, label clean-up, the jar holder and the recipe panel. Most tests start the
 * game, open the creator with the inherited helper and press buttons by name. State that belongs
 * to cards, such as offers and unlocks, is set before the creator opens. Stirring advances a
 * creation from one step to the next, so tests of later steps stir first.
 */
using static Blorvane.Game.Creation.SlimeCreator;

namespace Blorvane.Tests.Creation;

public sealed class CreatorTests : CreatorTest
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 780)]
    [InlineData(900, 1200)]
    public void TheBowlIsInTheMiddleOfWhatTheTrayLeavesFreeEvenAfterAResize(int width, int height)
    {
        StartAsRegular();
        OpenCreator();
        try
        {
            Screen.Resize(width, height);
            RunSeconds(1.5f);

            // Screen Y grows upwards, so the top edge of the tray is its Max.Y. The free room runs
            // from there to the scaled top margin, and the bowl must sit halfway between them.
            float floor = Stage.Require("CreateProtoPanel").Require("Tray").ScreenRect().Max.Y;
            float ceiling = height - TopMargin * Canvas.ScaleFactor;
            var bowl = BowlRenderer.Shown!.Node;
            Assert.Equal((floor + ceiling) / 2, Camera.Main.WorldToScreen(bowl.Position).Y, 1f);
            // Being centred is not enough: the lowest point of the bowl must clear the tray as
            // well.
            Assert.True(Camera.Main.WorldToScreen(bowl.ToWorld(-Vector3.UnitY * BowlRenderer.OuterRadius)).Y > floor);
        }
        finally
        {
            // Puts the usual size back even when an assertion above throws.
            Screen.Resize(540, 960);
        }
    }

    [Fact]
    public void ButtonsFollowTheAlbumAndAnOfferIsNotAPick()
    {
        StartAsRegular();
        var protos = CreateData.Instance.allProtos;
        // Cloud stays locked and is merely on offer, Metallic is unlocked and new, and Glittery is
        // neither, so it gets no button.
        protos["__proto_cloud"].SetIsSpecialOffer(true);
        protos["__proto_metallic"].AlbumUnlock();
        protos["__proto_metallic"].showNewBannerUntilUsed = true;
        OpenCreator();
        Assert.False(IsShown("CreateProtoButton-Glittery"));
        Assert.True(Mark("Cloud", "OfferBadge") && Mark("Metallic", "NewBadge") && !Mark("Classic", "NewBadge"));

        Click("CreateProtoButton-Cloud");
        Assert.True(IsShown("AlbumCardSpecialOffer"));
        // Tapping an offer opens its card and must not start a creation, so the step is unchanged.
        Assert.Equal(State.ProtoSelect, Creator.state);

        Click("CreateProtoButton-Metallic");
        Assert.False(Mark("Metallic", "NewBadge") || protos["__proto_metallic"].IsNew);
        // Picking the new element clears its badge, and the preference records this.
        Assert.Equal(1, Prefs.GetInt("NewElementOld.__proto_metallic"));
    }

    [Fact]
    public void TheElementToScrollToWaitsForItsOwnStep()
    {
        StartAsRegular();
        Click("MainCreateBtn");
        // Set while the base is still being chosen, where no button for this colour can be
        // scrolled to. The request has to survive the stirring and take effect when the colours
        // appear.
        Creator.ScrollTo = CreateData.Instance.allProtoColors["Orange"];
        RunFrames(3);
        StirBase();
        RunSeconds(1);

        var button = Stage.Require("CreateProtoColorButton-Orange");
        Assert.True(button.Require("PurchaseDoneFX").ActiveInHierarchy);
        Assert.Equal(Screen.Width / 2f, button.ScreenRect().Center.X, 1f);
    }

    [Fact]
    public void AChangeOfSlimeEndsACreationInMidStir()
    {
        StartAsRegular();
        OpenCreator();
        Click("CreateProtoButton-Fluffy");
        // Twenty frames are too few to finish, so the creation is still in ProtoStir when the
        // slime changes.
        StirToTheEnd(mostFrames: 20);

        Live.ChangeToSavedSlime();
        RunSeconds(1);

        Assert.Contains("state: ProtoStir", Assert.Single(Events("CreateCancel")));
        Assert.False(IsShown("CreatePanel") || Live.Bowl.ActiveSelf);
        // Stirring alters the live values, so the speed and the camera must be back to those of
        // the saved slime.
        Assert.Equal(SlimeStorage.GetSlimeData(Live.slimeName).physicsSpeed, Live.physicsSpeed);
        Assert.Equal(Live.initialCameraPos, Camera.Main.Node.Position);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("Goo😀py", "Goopy")]
    [InlineData("123456789012345678901", "12345678901234567890")]
    [InlineData("1234567890123456789e\u0301", "1234567890123456789")]
    public void ALabelLosesItsEmojisAndIsCutBetweenCharacters(string? typed, string label)
    {
        StartAsRegular();
        Assert.Equal(label, NormalizeLabelText(typed));
    }

    [Fact]
    public void AHolderKeepsItsJarUntilAnotherDesignIsAskedFor()
    {
        StartAsRegular();
        var holder = Spawn(new CanisterHolder());
        var first = holder.Set(null, "Goo", "");
        Assert.True(first.Node.Require("LabelBackground").ActiveSelf);
        // The same jar is kept and just its label changes: without a text, the label background is
        // hidden.
        Assert.Same(first, holder.Set(null, "", "dc"));
        Assert.False(first.Node.Require("LabelBackground").ActiveSelf);

        var unknown = holder.Set(null, "", "zz");
        // An unknown design is logged once. Asking for it again gives the same jar, because the
        // holder keeps the requested ID even though no such design exists.
        Assert.Same(unknown, holder.Set(null, "", "zz"));
        RunFrames();
        // A single child after the frame shows that the first jar has been removed.
        Assert.Equal(("zz", unknown.Node), (holder.CanisterID, Assert.Single(holder.Node.Children)));
        Assert.Equal(["Unknown/Empty Slime Canister ID: zz"], Errors);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("__deco_hearts", "DecoButton1 DecoColorButton1")]
    [InlineData("__deco_fruit __deco_hearts", "DecoButton1 DecoButton2 DecoColorButton2")]
    [InlineData("__gone", null)]
    public void ARecipeShowsItsDecorationsAndTheColoursThatWereChosen(string decorations, string? shown)
    {
        StartAsRegular();
        // Without RemoveEmptyEntries, the empty case would give one nameless decoration instead of
        // none.
        List<string> decos = [.. decorations.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        // One list object serves as decorations, colours and letters, which gives them the equal
        // lengths that a valid recipe needs.
        var recipe = new SlimeRecipeData { proto = "__proto_basic", color = "None", decos = decos, decoColors = decos };
        (recipe.decoLetters, recipe.decoColorsReal) = (decos, decos.ConvertAll(_ => "FF0000FF,00FF00FF,0000FFFF"));

        RecipePanel.Instance.Show(recipe);

        string[] buttons = ["DecoButton1", "DecoColorButton1", "DecoButton2", "DecoColorButton2"];
        Assert.Equal(shown, IsShown("RecipePanel") ? string.Join(' ', buttons.Where(IsShown)) : null);
    }

    static bool Mark(string label, string mark) => Stage.Require("CreateProtoButton-" + label).Require(mark).ActiveSelf;
}
