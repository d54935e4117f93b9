/*
 * Works out the onboarding step afresh on each call, from the stored first version, the completion
 * mark, the slimes made, the gachas opened and the live state of play. OnBoardComplete stores the
 * lasting mark, after which GetOnboardState gives Done. The version checks are strict, so an equal
 * version does not count as before.
 */
using System.Globalization;

namespace Blorvane.Game.Slime;

// How far this installation has come: through the first steps of play, and through the versions of the game.
public sealed partial class Slimer
{
    public const string FIRST_VER_KEY = "FirstAppVersion", ONBOARD_COMPLETE_KEY = "OnBoardComplete";

    public enum OnboardState { BeforePlay = 10, BeforeCreate = 20, FirstCreate = 30, BeforeGacha = 40, Done = 50 }

    /// <summary>The version of the last run; known from the first frame on.</summary>
    public Version prevVersion { get; private set; } = null!;

    public static bool IsFirstVersionBefore(string version) =>
        Forgiving.PrefsVersion(FIRST_VER_KEY, VersionMigration.Current) < VersionMigration.Parse(version);

    public bool IsLastUsageVersionBefore(string version) => prevVersion < VersionMigration.Parse(version);

    public void VersionUpgrade() => VersionMigration.Upgrade(prevVersion);

    public OnboardState GetOnboardState()
    {
        // A first version older than the running one gives Done even without the mark, so an
        // update ends onboarding for whoever was still in it.
        if (IsFirstVersionBefore(CURRENT_VERSION) || Prefs.GetInt(ONBOARD_COMPLETE_KEY) == 1) return OnboardState.Done;
        if (SlimeCreator.GetCompletedCreationCount() > 0 && GachaManager.Instance.openedGachas > 0) return OnboardState.Done;
        if (SlimeCreator.GetCompletedCreationCount() > 0) return OnboardState.BeforeGacha;
        // From here on no slime has been completed, so only the live state tells the remaining
        // steps apart.
        if (!userPulled) return OnboardState.BeforePlay;
        if (!SlimeCreator.Instance.IsInactive) return OnboardState.FirstCreate;
        return OnboardState.BeforeCreate;
    }

    public void OnBoardComplete()
    {
        Prefs.SetInt(ONBOARD_COMPLETE_KEY, 1);
        Prefs.Save();
        AnalyticsEvent("OnBoardComplete", new()
        {
            ["time"] = AppInfo.SecondsSinceLaunch.ToString(CultureInfo.InvariantCulture),
            ["isFirstRun"] = IsFirstRun.ToString(),
        });
    }
}
