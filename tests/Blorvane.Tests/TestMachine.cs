namespace Blorvane.Tests;

/// <summary>A machine on which everything succeeds and nothing happens.</summary>
public sealed class TestMachine : IMachine, IHaptics
{
    public string PicturesFolder => Path.Combine(Host.DataFolder, "Pictures");

    public bool IsOnline { get; set; } = true;

    public string ClipboardText { get; private set; } = "";

    public IHaptics Haptics => this;

    bool IHaptics.IsSupported => false;

    public bool CopyText(string text)
    {
        ClipboardText = text;
        return true;
    }

    public bool CopyPicture(byte[] png) => true;

    public bool OpenInBrowser(Uri address) => true;

    void IHaptics.Play(HapticType type) { }
}
