/*
 * Feeds SDL finger events to Pointers in an offscreen window and reads the outcome from
 * Fingers.Current, running frames after each event.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Blorvane.Tests.Desktop;

public class TouchScreenTests : GameTest
{
    [Fact]
    public void EachTouchOnThePictureIsAFingerOfItsOwn()
    {
        // The picture is 300 wide here, with 150 free on each side. Finger 1 lands at 0.5 × 600 −
        // 150 = 150 and 400 − 0.25 × 400 = 300; finger 3, at 75, misses the picture.
        using var window = GlWindow.OpenOffscreen(600, 400);
        using var game = new RunningGame(window, new TestMachine(), isDeveloper: false);
        var pointers = new Pointers(window, game);

        Touch(SDL_EVENT_FINGER_DOWN, finger: 1, 0.5f, 0.25f);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 2, 0.5f, 0.75f);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 3, 0.125f, 0.5f);
        Assert.Equal([new Vector2(150, 300), new Vector2(150, 100)], Fingers.Current.Select(finger => finger.ScreenPosition));

        Touch(SDL_EVENT_FINGER_CANCELED, finger: 1, 0.5f, 0.25f);
        Touch(SDL_EVENT_FINGER_MOTION, finger: 2, 0.625f, 0.5f);
        Assert.Equal(new Vector2(225, 200), Assert.Single(Fingers.Current).ScreenPosition);

        Touch(SDL_EVENT_FINGER_UP, finger: 2, 0.625f, 0.5f);
        // A lifted finger is still listed with Up set, unlike the cancelled one, which has gone.
        Assert.True(Assert.Single(Fingers.Current) is { Up: true, Cancelled: false });

        void Touch(SDL_EventType type, ulong finger, float x, float y)
        {
            pointers.Handle(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } });
            RunFrames();
        }
    }
}
