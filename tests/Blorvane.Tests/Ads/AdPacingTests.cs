/*
 * Plays scripts of advertisement requests and waits against a started game and checks which are
 * shown or refused. Each script is also its own expected result: Take performs a step and writes
 * it back with the outcome that really came, and the rejoined text must equal the script. The
 * steps of a script share one running game, so their order and the time they use up both count.
 */
namespace Blorvane.Tests.Ads;

public class AdPacingTests : SceneTest
{
    /// <summary>
    /// Hours since the install when the script starts. Later waits add to them: a new player's
    /// banner is refused at 2 hours and requested after "11h", at about 13.
    /// </summary>
    const int NewPlayer = 2, OldPlayer = 24;

    /// <summary>
    /// Steps are apart by commas. "FLOW outcome" is a request and what must come of it: "shown", or the reason for the refusal.
    /// "30s" and "5h" let time pass, the hours in the background.
    /// </summary>
    [Theory]
    [InlineData(OldPlayer, "{}", "Change shown, 60s, Change counter_change, Change counter_change, Change counter_change, Change shown")]
    [InlineData(OldPlayer, "{}", "Colorize shown, 60s, Greenscreen counter_fun, Colorize counter_fun, Greenscreen shown")]
    [InlineData(OldPlayer, "{}", "Create shown, Create limit_interstitial, CreateEnd limit_interstitial, 60s, Create shown")]
    [InlineData(OldPlayer, "{}",
        "Create shown, 60s, Create counter_create, cancel, Create counter_create, Create counter_create, Create shown")]
    [InlineData(OldPlayer, "{}", "GetEnergyBackup shown, 43s, GetEnergyBackup limit_interstitial, 2s, GetEnergyBackup shown")]
    [InlineData(OldPlayer, "{}", "Guess shown, 93s, Change limit_interstitial, 2s, Change shown")]
    [InlineData(OldPlayer, "{}", "sold-out, Change not_ready, Change not_ready, restocked, Change shown")]
    [InlineData(OldPlayer, "{}", "fail, Create shown, Guess limit_rewarded, 5s, Guess shown")]
    [InlineData(OldPlayer, "{}", "Create shown, 3h, Create counter_create, 5h, Create shown")]
    [InlineData(OldPlayer, "{}", "offline, Create no_internet, BuyCoins no_internet, BannerPlay refused")]
    [InlineData(OldPlayer, "{}", "no-ads, Create no_ads, QuestHint no_ads, BannerPlay refused, BuyCoins shown")]
    [InlineData(OldPlayer, "{}", "Quest low_quest_level")]
    [InlineData(OldPlayer, """{ "AdFirstQuestLevel": -1000 }""",
        "Quest shown, 60s, Quest counter_create, Quest counter_create, Quest shown")]
    [InlineData(OldPlayer, """{ "AdChangeCounterMax": 2 }""", "Change shown, 60s, Change counter_change, Change shown")]
    [InlineData(OldPlayer, """{ "AdDelayFromEndSeconds": 90 }""", "Create shown, 80s, Change limit_interstitial_end, 10s, Change shown")]
    [InlineData(OldPlayer, """{ "AdRewardedPerPeriod": 1 }""", "Guess limit_rewarded")]
    [InlineData(OldPlayer, """{ "AdRewardedPerPeriod": 2 }""",
        "Guess shown, Guess shown, Guess limit_rewarded, 280s, Guess limit_rewarded, 10s, Guess shown")]
    [InlineData(OldPlayer, """{ "AdBannerTypes": "PLAYGROUND,fun" }""", "BannerPlay refused, BannerQuest refused, BannerFun requested")]
    [InlineData(NewPlayer, "{}", "BannerPlay refused, 11h, BannerPlay requested")]
    [InlineData(NewPlayer, "{}", "GetEnergyBackup limit_interstitial, 20s, Create counter_create, Create shown")]
    [InlineData(NewPlayer, """{ "AdChangeCounterMax": 6 }""", "20s, Change counter_change, Change counter_change, Change shown")]
    [InlineData(NewPlayer, """{ "AdD1ChangeBeforeAd": 1 }""", "20s, Change counter_change, Change shown")]
    [InlineData(NewPlayer, "{}", "20s, Change counter_change, Change counter_change, Change shown")]
    public void RequestsArePaced(int hoursInstalled, string remoteConfig, string steps)
    {
        // The configuration must be on disk before the start, so that the game starts with it.
        File.WriteAllText(Path.Combine(Host.DataFolder, "remote-config.json"), remoteConfig);
        StartInstalledFor(TimeSpan.FromHours(hoursInstalled));

        // Join pulls the steps through Take one by one, in order. A wrong outcome shows up in the
        // text at its own step, and the steps after it still run.
        Assert.Equal(steps, string.Join(", ", steps.Split(", ").Select(Take)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void AStartLeavesTheStoredCountAloneWhenItsMaximumIsRemote()
    {
        // The stored 2 is well below the remote maximum of 10, so a start that reset or refilled
        // the count would show.
        WriteJson("remote-config.json", new { AdCreateCounterMax = 10 });
        Prefs.SetInt("AdCreateCounter", 2);

        StartInstalledFor(TimeSpan.FromHours(OldPlayer));

        Assert.Equal(2, Prefs.GetInt("AdCreateCounter"));
    }

    string Take(string step)
    {
        // Only a step of two words is a request. The others come back unchanged, so they can't
        // fail the comparison themselves.
        if (step.Split(' ') is [var flow, _]) return $"{flow} {Request(Enum.Parse<AdFlow>(flow))}";
        switch (step)
        {
            case "cancel": AdManager.Instance.Cancel(AdFlow.Create); break;
            case "offline": Machine.IsOnline = false; break;
            case "no-ads": Prefs.SetInt("IAP-" + IAPManager.PRODUCT_NO_ADS_DISCOUNTED, 1); break;
            case "fail": Providers.Ads.FailsNextShow = true; break;
            case "sold-out" or "restocked": Providers.Ads.IsOutOfStock = step == "sold-out"; break;
            // "5h" gives "5" here; what matches no case must be seconds, or int.Parse throws.
            case [.. var hours, 'h']: StayAway(TimeSpan.FromHours(int.Parse(hours))); break;
            default: RunSeconds(int.Parse(step.TrimEnd('s'))); break;
        }
        return step;
    }

    /// <summary>
    /// Jumps the clock while in the background, then runs six seconds in the foreground, so "5h"
    /// takes slightly more than five hours.
    /// </summary>
    void StayAway(TimeSpan time)
    {
        Stage.SetBackground(true);
        Clock.Advance(time);
        Stage.SetBackground(false);
        RunSeconds(6);
    }

    /// <summary>An advertisement that is shown takes six seconds, whether it is watched to its end or fails.</summary>
    string Request(AdFlow flow)
    {
        // Clears the earlier entries, so that the events read below belong to this request alone.
        Logged.RemoveAll(line => line.Level == LogLevel.Info);
        bool started = AdManager.Instance.ShowIfAvailable(flow);
        // A banner returns at once: it uses no time and gives no reason for a refusal.
        if (AdManager.AdTypeOf(flow) == AdType.Banner) return started ? "requested" : "refused";
        if (Events("AdNotReady").Any()) return "not_ready";
        // Single also demands exactly one refusal event. The reason is what stands between
        // "reason: " and the next comma.
        if (!started) return Events("AdNotAllowed").Single().Split("reason: ")[1].Split(',')[0];

        // These six seconds count towards later limits. With two rewarded per period, two Guess
        // requests end at 12 seconds; after "280s" the third is refused at 292, and ten seconds
        // later it is shown at 302.
        RunSeconds(5.5f);
        if (IsShown("AdOverlay")) Click("AdCloseButton");
        RunSeconds(0.5f);
        return "shown";
    }
}
