namespace Blorvane.Scene.Collection;

static class RenameLayout
{
    /// <summary>The name is taken when the typing ends: by Enter, by the button, or by a press beside the card.</summary>
    public static Node Build() =>
        Dialog("SlimeRenameDialog",
            Title("RenameTitle"),
            Picture("Tiko", "tiko-happy", 170).Wobbling(),
            Field("DummySlimeNameInput", "RenameHint", limit: 0,
                onChange: _ => SlimeRenamer.Instance.OnRenameType(), onEndEdit: _ => SlimeRenamer.Instance.OnRenameDone()),
            Button("RenameDoneButton", "RenameDone", Tone.Go, CloseDialog, icon: "check", width: 280))
        .Toned(Tone.Calm).Closable(_ => SlimeRenamer.Instance.OnRenameCancel());
}
