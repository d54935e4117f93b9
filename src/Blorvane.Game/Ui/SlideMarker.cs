namespace Blorvane.Game.Ui;

/// <summary>A stop on the stir's progress bar, filled when its step is done.</summary>
public sealed class SlideMarker : Component
{
    bool done;

    /// <summary>Only the last marker wears the end's decoration.</summary>
    public bool showEnd
    {
        set => Node.Require("End").SetActive(value);
    }

    Node Fill => Node.Require("Fill");

    public void Pop()
    {
        if (done) return;
        AudioManager.Instance.Play("IngredientDone");
        Fill.Show();
        done = true;
    }

    public void Reset()
    {
        Fill.Hide();
        done = false;
    }
}
