namespace Blorvane.Scene.App;

/// <summary>The consent gate, in both of its forms.</summary>
public static class GateLayout
{
    public static Node Build()
    {
        var gate = new GatePanel();
        return Dialog("GatePanel",
            Title("Welcome!"),
            Picture("Tiko", "tiko-happy", 200).Wobbling(),
            Paragraph("GateMessage"),
            Row(
                Link("TermsLink", "Terms of Use", _ => GatePanel.OpenPolicy(GatePanel.TermsLink)),
                Link("PrivacyLink", "Privacy Policy", _ => GatePanel.OpenPolicy(GatePanel.PrivacyLink))).Spaced(12),
            Column("ApproveButtonPanel",
                Button("ApproveButton", "Agree and play", Tone.Go, _ => gate.Approve(), width: 420, height: 96)),
            Column("ApproveCheckPanel",
                Checkbox("AgreeToggle", "I agree to both", gate.OnAgreeChecked, width: 340),
                Button("ContinueButton", "Let's play!", Tone.Go, _ => gate.Approve(), width: 360, height: 96)))
        .With(gate);
    }
}
