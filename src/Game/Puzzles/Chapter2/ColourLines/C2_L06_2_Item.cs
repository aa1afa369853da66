namespace QuarnNew;

/// <summary>One cell of the colour-line grid: its colour, whether a line runs through it, and whether a line starts or ends here.</summary>
public class C2_L06_2_Item : BaseObject
{
    /// <summary>Cells whose look is out of date. Marking is cheap; drawing waits until a drag step is over.</summary>
    public static readonly HashSet<C2_L06_2_Item> DirtyItems = [];

    /// <summary>The colour of each state, given by the puzzle while it is shown.</summary>
    public static Func<ItemState, Color>? queryColor;

    public SpriteRenderer? colorRender;
    public SceneObject? headSymbol;
    public SceneObject? noneSymbol;

    /// <summary>The stitch of each colour's line, from red on, so that a line reads by its stitch as well as its colour.</summary>
    public List<SceneObject> stitches = [];

    private ItemState _state;
    private bool _isOriginal;
    private bool _isHead;
    private bool _inLine;

    static C2_L06_2_Item() => ProcessState.OnReset(() =>
    {
        DirtyItems.Clear();
        queryColor = null;
    });

    public enum ItemState { None = 0, Red = 1, Green = 2, Blue = 3 }

    public ItemState State
    {
        get => _state;
        set
        {
            _state = value;
            DirtyItems.Add(this);
        }
    }

    public bool IsOriginal
    {
        get => _isOriginal;
        set
        {
            _isOriginal = value;
            DirtyItems.Add(this);
        }
    }

    public bool IsHead
    {
        get => _isHead;
        set
        {
            _isHead = value;
            DirtyItems.Add(this);
        }
    }

    public bool InLine
    {
        get => _inLine;
        set
        {
            _inLine = value;
            DirtyItems.Add(this);
        }
    }

    public void Refresh()
    {
        if (!InLine) _state = ItemState.None;
        headSymbol.OrNull()?.SetActive(IsOriginal || IsHead);
        noneSymbol.OrNull()?.SetActive(!InLine);
        colorRender.OrNull()?.Color = queryColor?.Invoke(_state) ?? Color.Black;
        for (var i = 0; i < stitches.Count; i++) stitches[i].OrNull()?.SetActive(InLine && (int)_state == i + 1);
    }

    // A fresh cell has never been drawn, so it waits with the others for the next refresh.
    protected override void OnAwake()
    {
        base.OnAwake();
        DirtyItems.Add(this);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        DirtyItems.Remove(this);
    }
}
