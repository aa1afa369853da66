/*
 * Builds one entry per row of AchievementCfg at initialization, and keeps a slider and a scroll
 * view in step. Entries are made once; Refresh then redraws them and brings the slider up to date.
 */
namespace QuarnNew;

/// <summary>The album's list of every achievement, hidden ones too.</summary>
public class AchievementViewLogic : AlbumPage
{
    private readonly List<AchievementItemLogic> _items = [];
    private RectTransform _content = null!;
    private Slider _slider = null!;
    private ScrollView _scrollRect = null!;
    private SceneObject _achievementPrefab = null!;

    public void Refresh()
    {
        _items.ForEach(item => item.Refresh());
        // The entries' texts may just have changed length, and the handler called next compares
        // the content's height, so the layout is rebuilt before it.
        Layout.Rebuild(_content);
        OnScrollRectValueChange(_scrollRect.Position);
    }

    public SceneObject InstancePrefab()
    {
        var copy = Template.Instantiate(_achievementPrefab, _content);
        copy.SetActive(true);
        return copy;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _content = this.Part<RectTransform>("Content");
        _slider = this.Part<Slider>("Slider");
        _scrollRect = this.Part<ScrollView>("ScrollView");
        _achievementPrefab = this.Part<SceneObject>("AchievementItem");
        _slider.ValueChanged.AddListener(OnSliderValueChange);
        _scrollRect.Scrolled.AddListener(OnScrollRectValueChange);
        // Comes last because the entries are copied from the template into the content, both
        // looked up above.
        InitItems();
    }

    private void InitItems()
    {
        foreach (var row in AchievementCfg.Instance.ConfigList)
        {
            var item = Visitor.Logic.Instance<AchievementItemLogic>(InstancePrefab());
            item.SetData(row);
            _items.Add(item);
        }
    }

    private void OnScrollRectValueChange(Vector2 position)
    {
        _slider.SceneObject.SetActive(_content.Rect.Height > _scrollRect.RectTransform.Rect.Height);
        // An answer from the slider would pin the list while it springs back from beyond an end.
        _slider.SetSilently(1 - position.Y);
    }

    /// <summary>
    /// Slider and scroll view count in opposite directions: a slider value of 0.25 gives a vertical
    /// position of 0.75.
    /// </summary>
    private void OnSliderValueChange(float value) => _scrollRect.VerticalPosition = 1 - value;
}
