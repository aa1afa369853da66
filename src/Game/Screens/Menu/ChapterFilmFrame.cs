namespace QuarnNew;

/// <summary>One frame of the film strip: a chapter's picture, dimmed unless that chapter is the chosen one.</summary>
public class ChapterFilmFrame : BaseObject
{
    public EGameChapter Chapter;
    public Image? icon;

    /// <summary>What the knife cuts out.</summary>
    public Transform? content;

    public Color selectedColor = Color.White;
    public Color unselectedColor = new(0.4f, 0.4f, 0.4f);

    private bool _isSelected;

    public void SetChapter(EGameChapter chapter)
    {
        Chapter = chapter;
        Refresh();
    }

    public void Refresh() => ShowPicture(Chapter.ToString(), ifMissing: SetDefaultChapterSource);

    public void SetDefaultChapterSource() => ShowPicture("None", ifMissing: () =>
    {
        icon?.Sprite = null;
        icon?.Color = _isSelected ? selectedColor : Color.Black;
    });

    public void SetSelected(bool isSelected)
    {
        _isSelected = isSelected;
        icon?.Color = isSelected ? selectedColor : unselectedColor;
    }

    private void ShowPicture(string name, Action ifMissing)
    {
        var wantedFor = Chapter;
        var loader = Visitor.Loader.LoadGlobalResource<Sprite>($"ChapterIcon/{name}");
        loader.WhenComplete(() =>
        {
            // The frame may have been given another chapter while the picture was on its way.
            if (Chapter != wantedFor) return;
            if (loader.Asset is not { } picture)
            {
                ifMissing();
                return;
            }

            icon?.Sprite = picture;
            SetSelected(_isSelected);
        });
    }
}
