namespace VudIruv.Samples;

/// <summary>The controls of the paint sample: brush or eraser, a page to paint on, clearing it and keeping the pages.</summary>
public class PaintDesk : BaseObject
{
    public Painter painter = null!;
    public int pageCount = 2;
    public Label pageText = null!;

    public void UseBrush() => painter.SetCurrentTool(Painter.Tool.Brush);

    public void UseEraser() => painter.SetCurrentTool(Painter.Tool.Eraser);

    public void NextPage()
    {
        painter.CurrentPage = (painter.CurrentPage + 1) % pageCount;
        ShowPage();
    }

    public void Clear()
    {
        painter.CleanDraw();
        painter.SetDirtyState(painter.CurrentPage, true);
    }

    /// <summary>Writes the pages painted on since they were last kept.</summary>
    public void Keep() => painter.SaveTextures();

    protected override void OnStart()
    {
        base.OnStart();
        painter.Init(pageCount);
        painter.CurrentPage = 0;
        UseBrush();
        ShowPage();
    }

    private void ShowPage() => pageText.Text = $"Page {painter.CurrentPage + 1} of {pageCount}";
}
