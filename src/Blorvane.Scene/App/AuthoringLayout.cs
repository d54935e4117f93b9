/*
 * Builds the panel where a developer names, squishes, loads and saves a slime. Build hides the
 * tools and gives the opener a handler that flips them between shown and hidden; the whole panel
 * is active only if the host's app info reports developer mode. The handlers look up
 * Slimer.Instance when they run, not while the nodes are being built.
 */
namespace Blorvane.Scene.App;

/// <summary>Loading, tuning and saving a premade slime. Only developer mode shows the button that opens it.</summary>
public static class AuthoringLayout
{
    const int NameLimit = 64, Notches = 10;
    const float Width = 440;

    public static Node Build()
    {
        var tools = Tools().Hidden();
        var opener = IconButton("AuthoringButton", "pencil", Tone.Plain, _ => tools.SetActive(!tools.ActiveSelf), side: 56);
        return Panel("Authoring", opener.At(Anchor.Left, 40, 150), tools.At(30, 60))
            .Set(panel => panel.SetActive(Host.Service<IAppInfo>().IsDeveloperMode));
    }

    static Node Tools() =>
        Column("SavePanel",
            Field("FilenameInput", "Slime file name", NameLimit,
                onEndEdit: name => Slimer.Instance.OnFilenameInputEndEdit(name), width: Width),
            Bar("SquishSlider", Width, Tone.Magic, OnSquish),
            Row("ProgressBar", [.. Enumerable.Range(0, Notches).Select(_ => Notch())]).Spaced(28),
            Row(
                Button("LoadButton", "Load", Tone.Calm, _ => Slimer.Instance.OnLoad(), width: 210),
                Button("SaveButton", "Save", Tone.Go, _ => Slimer.Instance.OnSave(), width: 210)))
        .Padded(28).Backed(Surfaces.Card()).Blocking().SpringingIn();

    static Node Notch() => Shape("Notch", Surfaces.Flat(), 14, 14).Tinted(Palette.Grape).Set<Image>(dot => dot.Enabled = false);

    /// <summary>
    /// The slider's value goes on unchanged to both calls, so the row of notches follows the squish
    /// speed.
    /// </summary>
    static void OnSquish(float speed)
    {
        Slimer.Instance.OnSquishChange(speed);
        Slimer.Instance.SetProgressBar(speed);
    }
}
