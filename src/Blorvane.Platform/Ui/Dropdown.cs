namespace Blorvane.Platform.Ui;

/// <summary>One choice among several. Its node's button opens the list, whose first child is the pattern of an option.</summary>
public sealed class Dropdown(Text caption, Node list) : Component
{
    readonly List<string> options = [];

    public int Index
    {
        get;
        set => (field, caption.Value) = (value, options[value]);
    }

    /// <summary>Fills the list, once, and chooses the first option.</summary>
    public void Fill(IEnumerable<string> names)
    {
        var pattern = list.Children[0];
        foreach (string name in names)
        {
            int index = options.Count;
            options.Add(name);
            var option = pattern.Clone(list);
            option.Name = option.GetInChildren<Text>()!.Value = name;
            option.Require<Button>().SetOnTap(() => Choose(index));
        }
        pattern.Hide();
        Node.Require<Button>().SetOnTap(() => list.SetActive(!list.ActiveSelf));
        Choose(0);
    }

    protected override void OnDisable() => list.Hide();

    void Choose(int index)
    {
        Index = index;
        list.Hide();
    }
}
