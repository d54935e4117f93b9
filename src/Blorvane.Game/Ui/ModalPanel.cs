namespace Blorvane.Game.Ui;

/// <summary>Marks a dialog as modal.</summary>
public sealed class ModalPanel : Component;
