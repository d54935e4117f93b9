/*
 * Disturbs a running game with links, absences, lost connections, failing ads, odd photos, resizes
 * and a second finger. Monkey calls Interfere now and then during rough play, and each call draws
 * one disturbance. The settings found at construction are kept so that Dispose can restore them.
 * The second finger may stay down between calls, and restingAt remembers where.
 */
namespace Blorvane.Playtest;

/// <summary>What the world does to a game at the worst moment. Disposing of it puts the surroundings back as they were.</summary>
sealed class Mischief(Player player, Random chance) : IDisposable
{
    const long SecondFinger = 2;
    const int LengthBeforePayload = 90;
    const string StoreOffline = "Store not ready.";

    static readonly (int Width, int Height)[] sizes = [(360, 780), (540, 720), (540, 960)];

    readonly bool wasOffline = player.State.IsOffline, wasOutOfAds = player.Game.Services.Ads.IsOutOfStock;
    Vector2? restingAt;

    /// <summary>
    /// The draw is out of 20 and the bounds add up: a gift link has 2 chances in 20, the clipboard
    /// 1, and the second finger the last 3.
    /// </summary>
    public void Interfere()
    {
        switch (chance.Next(20))
        {
            case < 2: player.OfferLink(GiftFromAFriend()); break;
            case < 3: player.OfferLink(player.Machine.ClipboardText); break;
            // Keeps the first 0 to 89 characters, so the link arrives broken. The range would
            // throw on a link shorter than the cut.
            case < 4: player.OfferLink(GiftFromAFriend()[..chance.Next(LengthBeforePayload)]); break;
            // Two to a power from 0 up to 12 gives one minute to almost 4096, nearly three days; a
            // draw of 0.5 gives 64 minutes. Short absences are thus as likely as long ones.
            case < 7: StayAway(TimeSpan.FromMinutes(Math.Pow(2, 12 * chance.NextDouble()))); break;
            case < 9: GoOnlineOrOffline(); break;
            case < 11: player.Game.Services.Ads.IsOutOfStock = chance.Next(4) == 0; break;
            case < 12: player.Game.Services.Ads.FailsNextShow = true; break;
            case < 14: player.Machine.NextPick = Photo(); break;
            case < 15: player.Machine.Drop(Photo()); break;
            case < 16: Surroundings.Push(new() { ["update"] = "1" }); break;
            case < 17: Resize(sizes[chance.Next(sizes.Length)]); break;
            default: RestOrLiftSecondFinger(); break;
        }
    }

    public void Dispose()
    {
        (player.State.IsOffline, player.Game.Services.Ads.IsOutOfStock) = (wasOffline, wasOutOfAds);
        // Without this the finger would stay pressed in the commands that follow.
        LiftRestingFinger();
        player.Game.FitWindow();
    }

    /// <summary>Offline, the store cannot open, and the game logs that as an error.</summary>
    void GoOnlineOrOffline()
    {
        // Offline one time in four, whatever the state was before.
        player.State.IsOffline = chance.Next(4) == 0;
        if (player.State.IsOffline && !player.State.AllowedErrors.Contains(StoreOffline)) player.State.AllowedErrors.Add(StoreOffline);
    }

    /// <summary>A player who sees no button left to press takes the resting hand off the screen.</summary>
    public void LiftRestingFinger()
    {
        if (restingAt is not null) RestOrLiftSecondFinger();
    }

    static void Resize((int Width, int Height) size) => Screen.Resize(size.Width, size.Height);

    string GiftFromAFriend()
    {
        var slime = SlimeStorage.GetSlimeData(chance.GetItems(SlimeHand.ShippedSlimes(), 1)[0]);
        // With only 40 ids, a later gift can carry the id of an earlier one.
        slime.slimeUUID = $"friend{chance.Next(40)}";
        string payload = SlimeStorage.PackGift(SlimeStorage.ToBytes(slime));
        return GiftLink.Compose("https://blorvane.example", "For you", Color.White, Color.Black, payload);
    }

    void StayAway(TimeSpan time)
    {
        Stage.SetBackground(true);
        player.Clock.Advance(time);
        player.RunFrames();
        var notifications = player.Game.Services.Notifications;
        // Activation happens while the game is still in the background, and only when something is
        // scheduled.
        if (notifications.Scheduled.ToList() is [_, ..] waiting && chance.Next(2) == 0)
            notifications.Activate(waiting[chance.Next(waiting.Count)].Id);
        Stage.SetBackground(false);
    }

    string Photo()
    {
        string file = player.OutFile("monkey-photo.jpg");
        File.WriteAllBytes(file, Graphics.Capture().EncodeJpeg());
        return file;
    }

    /// <summary>
    /// A toggle: a resting finger is released where it was pressed, otherwise one goes down at a
    /// random place halfway up the screen.
    /// </summary>
    void RestOrLiftSecondFinger()
    {
        if (restingAt is { } point) Fingers.Release(SecondFinger, point);
        restingAt = restingAt is null ? Screen.Size * new Vector2(chance.NextSingle(), 0.5f) : null;
        if (restingAt is { } next) Fingers.Press(SecondFinger, next);
    }
}
