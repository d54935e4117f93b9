namespace Blorvane.Desktop.Services;

/// <summary>The system's file dialog, or a picture dropped on the window: whichever answers first.</summary>
public sealed class LocalPhotoPicker : IPhotoPicker, IPolled
{
    readonly IMachine machine;
    Task<string?>? dialog;
    Action<string?>? waiting;

    public LocalPhotoPicker(IMachine machine)
    {
        this.machine = machine;
        machine.FileDropped += OnDropped;
    }

    public event Action<string>? Offered;

    public PhotoPermission Permission => PhotoPermission.Granted;

    /// <summary>A dialog cannot be closed from here, so one that is still open serves the next request too.</summary>
    public PhotoPermission Pick(Action<string?> onPicked)
    {
        waiting = onPicked;
        dialog ??= machine.PickPicture();
        return Permission;
    }

    public Texture? Load(string path, int maxSide) => PhotoFile.Read(path, maxSide);

    public void OpenSettings() => PageSheet.ShowNoSuchPage();

    public void Poll()
    {
        if (dialog is not { IsCompleted: true } closed) return;
        dialog = null;
        if (closed.Exception is { } failure)
        {
            Log.Warning(failure.GetBaseException().Message);
            PageSheet.ShowNoFileDialog();
        }
        Answer(closed.IsCompletedSuccessfully ? closed.Result : null);
    }

    void OnDropped(string path)
    {
        if (waiting is null) Offered?.Invoke(path);
        else Answer(path);
    }

    void Answer(string? path)
    {
        (var onPicked, waiting) = (waiting, null);
        onPicked?.Invoke(path);
    }
}
