/*
 * Covers the stirring itself: how long it takes, what it does to the live slime, and how colour
 * and decorations get in. The inherited StirToTheEnd moves a finger in circles until the creator's
 * state changes or its frames run out, so tests stop it midway with a low frame limit and can call
 * it again to go on. The last test stands apart and checks the automatic decoration colours with
 * plain materials.
 */
using static Blorvane.Game.Creation.SlimeCreator;

namespace Blorvane.Tests.Creation;

public sealed class StirTests : CreatorTest
{
    [Fact]
    public void EveryBaseSlimeIsStirredToItsEndAndComesOutAsItsFileHasIt()
    {
        StartAsRegular();
        // Done before the creator opens, so that each base in the loop has a button to click.
        CreateData.Instance.UnlockAll();
        OpenCreator();
        foreach (var proto in CreateData.Instance.protos)
        {
            Click("CreateProtoButton-" + proto.buttonLabel);
            float seconds = StirToTheEnd();

            var file = SlimeStorage.GetSlimeData(proto.name);
            // StirToTheEnd also returns when its frames run out, so the state has to show that the
            // stirring really finished.
            Assert.Equal(State.ColorSelect, Creator.state);
            Assert.True(seconds > proto.ingredientActions.Sum(action => action.time), proto.name);
            Assert.Equal(
                (file.physicsSpeed, file.velocityDecay, file.refractionLevel, file.bubbleFrequency, file.fingerPressStrength),
                (Live.physicsSpeed, Live.velocityDecay, Live.refractionLevel, Live.bubbleFrequency, Live.fingerPressStrength));
            Assert.Equal((file.audioMove!.clipName, file.audioStop!.clipName),
                (Live.audioSlimeMove.Clip?.Name, Live.audioSlimeStop.Clip?.Name));
            // A single material must remain, which shows that the layers used while stirring are
            // gone.
            Assert.Equal(file.slimeMat1!.normalScale, Assert.Single(Live.slimeRenderer.Materials)!.GetFloat("_BumpScale"));
            Assert.Equal(Vector3.Zero, Live.Node.Position);
            // Returns to the choice of a base, where the next round of the loop begins.
            Click("CreateUndoButton");
        }
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(true, State.ProtoStir)]
    [InlineData(false, State.ColorSelect)]
    public void OneLongTouchGetsThroughAllIngredientsOnlyWhenAllowed(bool tapPerIngredient, State reached)
    {
        WriteJson("remote-config.json", new { TapPerIngredient = tapPerIngredient });
        StartAsRegular();
        OpenCreator();
        Click("CreateProtoButton-Classic");
        // Time passes here without a finger, to show that the ingredient waits for a touch however
        // long it takes.
        RunSeconds(8);
        Assert.Equal(4.75f, Live.Node.Position.Z);

        // With a stroke this long the finger goes down at frame 0 and is not lifted during the 300
        // frames. When a tap per ingredient is required, this one touch cannot get past the first
        // stage.
        StirToTheEnd(framesPerStroke: int.MaxValue, mostFrames: 300);
        Assert.Equal(reached, Creator.state);
    }

    [Fact]
    public void TheNewColourStaysHiddenUntilTheDropHasSpread()
    {
        StartAsRegular();
        OpenCreator();
        StirBase();
        var texture = Live.slimeRenderer.Material!.MainTexture!;
        // A copy, because the same texture is compared again after its pixels have changed.
        Color32[] before = [.. texture.Pixels];

        Click("CreateProtoColorButton-Red");
        // Four strokes of 30 frames, which stop in the middle. Until the end, the texture keeps
        // its old pixels and a second material is in use.
        StirToTheEnd(mostFrames: 4 * 30);
        Assert.True(before.SequenceEqual(texture.Pixels));
        Assert.Equal(2, Live.slimeRenderer.Materials.Length);

        // The state has not changed since the first call, so this one carries on with the same
        // stirring.
        StirToTheEnd();
        Assert.Equal(State.ChildrenSelect, Creator.state);
        Assert.False(before.SequenceEqual(texture.Pixels));
        Assert.True(Live.reusablePixels.SequenceEqual(texture.Pixels));
        Assert.Single(Live.slimeRenderer.Materials);
    }

    [Fact]
    public void ATapSprinklesABurstAndNothingFallsWithoutAFinger()
    {
        StartAsRegular();
        OpenCreator();
        StirBase();
        Click("CreateProtoColorButton-None");
        Click("CreateDecoButton-Hearts");
        Click("DecoColorDoneButton");
        RunSeconds(2);
        // Two seconds without a touch must not start the sprinkling.
        Assert.Null(Live.CurChildren);

        // One frame of pressing, after which the helper cancels the touch: a tap.
        StirToTheEnd(framesPerStroke: int.MaxValue, mostFrames: 1);
        int burst = Live.CurChildren!.Count;
        // The burst is 9 in 300 of the full count, with up to two more allowed. For a
        // ChildObjectCount of 300 that is 9 to 11.
        Assert.InRange(burst, 9 * Live.ChildObjectCount / 300, 9 * Live.ChildObjectCount / 300 + 2);
        RunSeconds(2);
        Assert.Equal(burst, Live.CurChildren.Count);
    }

    [Theory]
    [InlineData(0.9f, 0.95f, 0.2f, 0.25f)]
    [InlineData(0.9f, 0.1f, 0.2f, 0.4f)]
    [InlineData(0.1f, 0.8f, 0.6f, 0.3f)]
    public void TheAutomaticColourKeepsTheLayersApartRoundTheHueCircle(float first, float second, float slime, float expected)
    {
        Material[] layers =
            [new("a") { Color = Color.FromHsv(first, 0.6f, 0.8f, 0.5f) }, new("b") { Color = Color.FromHsv(second, 0.6f, 0.8f) }];

        DecoColours.ApplyAutoColor(new DecoElement { childMaterials = layers }, Color.FromHsv(slime, 0.6f, 0.4f));

        // The materials are changed in place, so the result is read from the same array. The first
        // layer must keep its alpha of 0.5.
        var (hue, saturation, value) = layers[0].Color.ToHsv();
        Assert.True(Vector4.Distance(new(slime, 0.8f, 0.6f, 0.5f), new(hue, saturation, value, layers[0].Color.A)) < 0.001f);
        Assert.Equal(expected, layers[1].Color.ToHsv().H, 0.001f);
    }
}
