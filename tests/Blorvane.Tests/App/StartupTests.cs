/*
 * Starts the game over the preferences and files that earlier versions left, and checks what the
 * player is given, which languages are allowed and which slime is shown. The leftovers are written
 * before StartGame or StartAsRegular, because the start is what reads and converts them. The last
 * test swaps in a backend that never answers, to show that the start does not wait for it for
 * ever.
 */
namespace Blorvane.Tests.App;

public class StartupTests : SceneTest
{
    /// <summary>
    /// No last version means a new installation. The early cards go to 3.90 but no longer to 4.00,
    /// and 3.5.0 also gets five million coins and keeps its own number as first version, where the
    /// others are given the current one.
    /// </summary>
    [Theory]
    [InlineData(null, "5.50", Economics.INITIAL_CREDITS, false)]
    [InlineData("4.00", "5.50", Economics.INITIAL_CREDITS, false)]
    [InlineData("3.90", "5.50", Economics.INITIAL_CREDITS, true)]
    [InlineData("3.5.0", "3.5.0", 5_000_000, true)]
    public void An_older_installation_gets_what_it_is_owed(string? lastVersion, string firstVersion, int coins, bool ownsEarlyCards)
    {
        if (lastVersion is not null) Prefs.SetString("CurAppVersion", lastVersion);
        StartGame();

        Assert.Equal((firstVersion, "5.50"), (Prefs.GetString("FirstAppVersion"), Prefs.GetString("CurAppVersion")));
        Assert.Equal(coins, Economics.Instance.Credits);
        Assert.Equal(ownsEarlyCards, Economics.Instance.IsGallerySlimePurchasable);
        Assert.Equal(ownsEarlyCards, !CreateData.Instance.allProtoColors["Ruby"].IsLockedInAlbum);
        // A new installation has nothing to update from, so it logs no AppUpdate.
        Assert.Equal(lastVersion is null ? 0 : 1, Events("AppUpdate").Count());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Without CurAppVersion a saved slime name is enough to show that the game was played before.
    /// With no old number either, the first version becomes 0.1.0, the first run is dated 1 May
    /// 2018 and the quest is unlocked; 4.7 gives 0.4.0 and neither of these.
    /// </summary>
    [Theory]
    [InlineData(null, "0.1.0", 1)]
    [InlineData(4.7f, "0.4.0", 0)]
    public void An_installation_from_before_the_version_key_is_known_by_what_it_left(
        float? legacyVersion, string firstVersion, int questUnlock)
    {
        Prefs.SetString("slimeName", Slimer.DEFAULT_SLIME_NAME);
        if (legacyVersion is { } number) Prefs.SetFloat("appVersion", number);
        StartGame();

        Assert.Equal(firstVersion, Prefs.GetString("FirstAppVersion"));
        Assert.Equal(questUnlock, Prefs.GetInt("QuestUnlock.__milky"));
        Assert.Equal(legacyVersion is null, GameUtils.GetPrefsDate("FirstRunTime", default) == new DateTime(2018, 5, 1));
        Assert.Equal(Slimer.OnboardState.Done, Live.GetOnboardState());
    }

    /// <summary>
    /// For Russian the border lies between 4.80 and 4.90: earlier players do not get it by
    /// detection but may still choose it. German is refused even when chosen.
    /// </summary>
    [Theory]
    [InlineData("4.80", "Russian", true, false)]
    [InlineData("4.90", "Russian", true, true)]
    [InlineData("4.80", "Russian", false, true)]
    [InlineData("5.5", "French", true, false)]
    [InlineData("5.50", "German", false, false)]
    public void A_detected_language_is_only_for_those_who_came_after_its_translation(
        string first, string language, bool detected, bool allowed)
    {
        Prefs.SetString("FirstAppVersion", first);
        StartGame();
        Assert.Equal(allowed, Slimer.IsLocalizationAllowed(language, detected));
    }

    [Fact]
    public void A_damaged_slime_starts_the_default_one_and_is_left_alone()
    {
        string path = SlimeStorage.GetPersistentFname("__user_1");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Keeps the first 200 bytes, so the file exists and begins properly but ends too soon. The
        // same bytes are compared at the end, since the game must neither overwrite nor delete it.
        byte[] cutShort = File.ReadAllBytes(SlimeStorage.GetAssetFname(Slimer.DEFAULT_SLIME_NAME))[..200];
        File.WriteAllBytes(path, cutShort);
        Prefs.SetString("slimeName", "__user_1");
        StartAsRegular();

        Assert.Equal(Slimer.DEFAULT_SLIME_NAME, Live.slimeName);
        Assert.True(Live.isSlimePlayable());
        Assert.Equal(cutShort, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_backend_that_never_answers_delays_the_start_only_so_long()
    {
        StartAsRegular(() => Host.Provide<IBackend>(new SilentBackend()));

        // The event tells which part was late: the backend had not answered, the social SDK had.
        Assert.Contains("backend: False, socialsdk: True", Assert.Single(Events("InitTimeout")));
        Assert.Contains("BackendInitialization", Assert.Single(Events("Error")));
    }

    sealed class SilentBackend : IBackend
    {
        /// <summary>
        /// Nothing completes this source, so the task neither finishes nor fails, and only the
        /// game's own time limit gets the start past it.
        /// </summary>
        public Task<DependencyStatus> CheckDependencies() => new TaskCompletionSource<DependencyStatus>().Task;

        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) { }

        public void LogLogin() { }

        public void SetCurrentScreen(string screenName, string screenClass) { }

        public void SetUserProperty(string name, string value) { }
    }
}
