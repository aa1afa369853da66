namespace QuarnNew;

/// <summary>Announces things one after another on a bar that slides in from the top. It is open only while it has news.</summary>
public abstract class BannerWindow<TNews> : WindowBase
{
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 2;

    private readonly Queue<TNews> _queue = [];
    private RectTransform _bar = null!;
    private Vector2 _showPos;
    private Vector2 _hidePos;
    private bool _busy;
    private bool _initialized;

    public override bool IsModal => false;

    public void Check()
    {
        if (_busy) return;
        if (_queue.TryDequeue(out var news)) ShowBanner(news).Forget();
        else Visitor.Window.Close(this);
    }

    protected void Announce(TNews news)
    {
        _queue.Enqueue(news);
        Check();
    }

    /// <summary>Whether the banner should go at once, before its time is up.</summary>
    protected virtual bool MakesWay => false;

    /// <summary>Looks up the template's parts, and returns the one that slides.</summary>
    protected abstract RectTransform BindBar();

    protected abstract void Fill(TNews news);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _bar = BindBar();
        _showPos = _bar.AnchoredPosition;
        _bar.AnchoredPosition = _hidePos = _showPos with { Y = MathF.Abs(_showPos.Y) + _bar.Rect.Height };
        _initialized = true;
    }

    /// <summary>A banner leaves by itself, so going back is meant for the window beneath it.</summary>
    protected override void OnBack() => Visitor.Window.ModalWindow?.Internal_Back();

    private async Task ShowBanner(TNews news)
    {
        _busy = true;
        Visitor.Window.Open(this);
        if (!_initialized) await Wait.Until(() => _initialized);
        Fill(news);
        await _bar.AnchoredMoveYTo(_showPos.Y, SlideSeconds);
        var due = Time.Now + StaySeconds;
        await Wait.Until(() => Time.Now >= due || MakesWay);
        await _bar.AnchoredMoveYTo(_hidePos.Y, SlideSeconds);
        _busy = false;
        Check();
    }
}
