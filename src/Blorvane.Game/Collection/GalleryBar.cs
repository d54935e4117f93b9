namespace Blorvane.Game.Collection;

/// <summary>The gallery's row of tab buttons, with the highlight that slides along as the pages move.</summary>
public sealed class GalleryBar : Component
{
    Node Highlight = null!, HighlightOverlay = null!;
    Button[] toggles = [];

    /// <summary>A tab button's name ends in its group, as "Toggle-Fun" does.</summary>
    public static SlimeGallery.Group GroupOf(Node button) => Enum.Parse<SlimeGallery.Group>(button.Name.Split('-')[1]);

    public void ChangeGroup(SlimeGallery.Group group)
    {
        foreach (var toggle in toggles) toggle.Node.Require<Animator>().SetBool("isOn", GroupOf(toggle.Node) == group);
    }

    /// <summary>0 is the first tab and 1 the last.</summary>
    public void SetHighlightPos(float normalizedPos)
    {
        float x = normalizedPos * (Node.Width - Highlight.Width);
        Highlight.AnchoredPosition = Highlight.AnchoredPosition with { X = x };
        HighlightOverlay.AnchoredPosition = HighlightOverlay.AnchoredPosition with { X = x };
    }

    protected override void Wake()
    {
        (Highlight, HighlightOverlay) = (Node.Require("Highlight"), Node.Require("HighlightOverlay"));
        toggles = [.. Node.AllInChildren<Button>()];
    }
}
