/*
 * Builds both forms of consent into one dialog: a single approving button, and a checkbox with a
 * button to continue. Both buttons end in Approve on the same GatePanel, and the checkbox reports
 * to its OnAgreeChecked. The dialog's usual dimming is switched off because an opaque wallpaper
 * backs it instead.
 */
namespace Blorvane.Scene.App;

/// <summary>The consent gate, in both of its forms. It stands on the splash's wallpaper, and the slime is what comes after it.</summary>
public static class GateLayout
{
    public static Node Build()
    {
        // Made before the dialog because the handlers capture it; this same object must be the one
        // attached at the end.
        var gate = new GatePanel();
        return Dialog("GatePanel",
            Title("Welcome!"),
            Row(Picture("Tiko", "tiko-happy", 150).Wobbling(), Picture("Logo", "logo", 330, 114)).Spaced(6),
            Paragraph("GateMessage"),
            Row(
                Link("TermsLink", "Terms of Use", _ => GatePanel.OpenPolicy(GatePanel.TermsLink)),
                Link("PrivacyLink", "Privacy Policy", _ => GatePanel.OpenPolicy(GatePanel.PrivacyLink))).Spaced(12),
            Column("ApproveButtonPanel",
                Button("ApproveButton", "Agree and play", Tone.Go, _ => gate.Approve(), width: 420, height: 96)),
            Column("ApproveCheckPanel",
                Checkbox("AgreeToggle", "I agree to both", gate.OnAgreeChecked, width: 340),
                Button("ContinueButton", "Let's play!", Tone.Go, _ => gate.Approve(), width: 360, height: 96)))
        .Set(dialog => dialog.Require<Image>("Dim").Enabled = false).Backed(Surfaces.Wallpaper(Tone.Primary))
        .Toned(Tone.Magic).With(gate);
    }
}
