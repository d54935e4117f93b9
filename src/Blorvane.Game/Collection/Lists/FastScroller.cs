namespace Blorvane.Game.Collection;

/// <summary>A view that a <see cref="FastScroller"/> lends to one row after another.</summary>
public interface IScrollItem
{
    Node Node { get; }

    void Hide();

    void SetData(object data);
}

/// <summary>
/// A long vertical list, on the content of a scroll view. Fixed items are made once; rows are only data, and those inside the window
/// borrow a view from a small pool. Items and rows hang by their top edge, and positions run down from 0 as negative numbers.
/// </summary>
public sealed class FastScroller(Node scrollItemProto) : Component
{
    sealed class ItemInfo(float minPos, float maxPos, object data)
    {
        public readonly float minPos = minPos <= maxPos ? minPos : throw new ArgumentException("miPos > maxPos"), maxPos = maxPos;
        public readonly object data = data ?? throw new ArgumentException("data cannot be null");
        public IScrollItem? displayItem;
    }

    const float marginMin = 5, marginMax = 5;

    readonly List<ItemInfo> items = [];
    readonly Queue<IScrollItem> displayRows = [];

    // The rows from minIndex to maxIndex have views.
    int minIndex, maxIndex = -1;
    (float Lower, float Upper)? lastWindow;
    float size = marginMin;

    /// <summary>The template of the row view. Change it only while the list is empty.</summary>
    public Node scrollItemProto { get; set; } = scrollItemProto;

    public Node AddStaticItem(Node proto)
    {
        var item = proto.Clone(Node);
        item.AnchoredPosition = new(0, -size);
        item.Show();
        Grow(HeightOf(proto));
        return item;
    }

    /// <summary>A fixed item that takes no room: it lies over what is added next, offset as its template is.</summary>
    public Node AddFloatingItem(Node proto)
    {
        var item = proto.Clone(Node);
        item.AnchoredPosition = proto.AnchoredPosition - new Vector2(0, size);
        item.Show();
        return item;
    }

    public void AddDynamicItem(object data)
    {
        float itemHeight = HeightOf(scrollItemProto);
        items.Add(new ItemInfo(-size - itemHeight, -size, data));
        Grow(itemHeight);
    }

    public void Clear()
    {
        ShowRows(0, -1);
        items.Clear();
        displayRows.Clear();
        foreach (var child in Node.Children) GameUtils.SafeDestroy(child);
        size = 0;
        Grow(marginMin);
    }

    /// <summary>Binds the visible rows to their data again. A hidden list does so when it is next shown.</summary>
    public void Refresh()
    {
        ShowRows(0, -1);
        lastWindow = null;
        if (IsRunning) LayOutWindow();
    }

    /// <summary>The top of the row that holds this very record; zero when none does.</summary>
    public Vector2 GetItemPosition(object data) => new(0, items.Find(item => item.data == data)?.maxPos ?? 0);

    protected override void LateStep() => LayOutWindow();

    static float HeightOf(Node proto) => proto.Height * proto.LocalScale.Y;

    void Grow(float height)
    {
        size += height;
        Node.Height = size + marginMax;
        lastWindow = null;
    }

    void LayOutWindow()
    {
        float y = Node.AnchoredPosition.Y, scale = Node.LocalScale.Y;
        var window = (Lower: (-y - Node.Parent!.Height) / scale, Upper: -y / scale);
        if (window == lastWindow) return;
        lastWindow = window;
        ShowRows(CountLeading(window.Upper, static (row, upper) => row.minPos > upper),
            CountLeading(window.Lower, static (row, lower) => row.maxPos >= lower) - 1);
    }

    /// <summary>A binary search for how many rows, from the top, pass a test against an edge.</summary>
    int CountLeading(float edge, Func<ItemInfo, float, bool> passes)
    {
        var (low, high) = (0, items.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (passes(items[middle], edge)) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    void ShowRows(int first, int last)
    {
        // Leaving rows go first, so that entering ones find their views idle.
        for (int i = minIndex; i <= maxIndex; i++)
            if (i < first || i > last) Release(items[i]);
        (minIndex, maxIndex) = (first, last);
        for (int i = first; i <= last; i++)
            if (items[i].displayItem is null) Bind(items[i]);
    }

    void Release(ItemInfo row)
    {
        if (row.displayItem is not { } view) return;
        view.Hide();
        displayRows.Enqueue(view);
        row.displayItem = null;
    }

    void Bind(ItemInfo row)
    {
        row.displayItem = displayRows.TryDequeue(out var idle) ? idle : MakeView();
        row.displayItem.Node.AnchoredPosition = new(0, row.maxPos);
        row.displayItem.SetData(row.data);
    }

    IScrollItem MakeView()
    {
        // Behind the fixed items, which may reach over a row.
        var view = scrollItemProto.Clone(Node);
        view.SendToBack();
        view.Show();
        return view.Require<IScrollItem>();
    }
}
