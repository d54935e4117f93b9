namespace Blorvane.Playtest;

/// <summary>The play screen with nothing over it, and what must be true there however the player came back.</summary>
static class Home
{
    public static bool IsReached => Slime.appState == AppState.Play && !Slime.isChangeInProgress
        && NodePath.FindVisible("MainCreateBtn") is { } button && Hand.IsControl(button);

    public static string? Flaw =>
        UiEvents.Raycast(Screen.Size / 2) is { } cover ? $"{cover} covers the slime"
        : !SlimeCreator.Instance.IsInactive ? "a creation is still under way"
        : QuestManager.Instance.state != QuestManager.State.Inactive ? "a quest is still under way"
        : !Slime.slimeRenderer.IsRunning ? "the slime is not drawn"
        : Slime.Bowl.ActiveInHierarchy ? "the bowl is still shown"
        : SlimeStorage.IsSlimeInternal(Slime.slimeName) ? $"the slime is still {Slime.slimeName}"
        : Time.Scale != 1 ? "time stands still"
        : null;

    static Slimer Slime => Slimer.Instance;
}
