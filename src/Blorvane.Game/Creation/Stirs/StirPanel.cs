namespace Blorvane.Game.Creation;

/// <summary>What is shown while a stir runs: its title and its progress bar.</summary>
public sealed class StirPanel : Component
{
    public SliderEaser StirSlider => field ??= Node.Require<SliderEaser>("StirSlider");

    /// <summary>Shows or hides the panel, with only the title of that name.</summary>
    public void InitStirPanel(bool isActive, string titleObjName = "")
    {
        Node.SetActive(isActive);
        foreach (var title in Node.Require("Titles").Children) title.SetActive(title.Name == titleObjName);
    }

    /// <summary>Shows the panel with an empty bar.</summary>
    public void Open(string titleObjName, int stops = 0)
    {
        InitStirPanel(true, titleObjName);
        StirSlider.Reset(stops);
    }
}
