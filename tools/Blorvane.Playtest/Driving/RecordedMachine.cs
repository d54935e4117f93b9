namespace Blorvane.Playtest;

/// <summary>A machine on which everything works and nothing happens: what it is asked goes to the log, for "expect log".</summary>
sealed class RecordedMachine(RunState state, string picturesFolder) : IMachine, IHaptics
{
    public string PicturesFolder => Path.GetFullPath(picturesFolder);

    public bool IsOnline => !state.IsOffline;

    public string ClipboardText { get; private set; } = "";

    public IHaptics Haptics => this;

    bool IHaptics.IsSupported => true;

    void IHaptics.Play(HapticType type) => Record($"rumbled: {type}");

    public bool CopyText(string text) => Record("copied text: " + (ClipboardText = text));

    public bool CopyPicture(byte[] png) => Record($"copied picture: {png.Length} bytes");

    public bool OpenInBrowser(Uri address) => Record("browser: " + address.AbsoluteUri);

    static bool Record(string what)
    {
        Log.Info("Machine " + what);
        return true;
    }
}
