using System.Collections;

namespace TamselGameService.UserLogin;

/// <summary>The agreement line: sets its labels in a row, and opens the pages that two of them link to.</summary>
public class UsersAndPrivacy : ALBaseObject
{
    /// <summary>From left to right.</summary>
    public TextGraphic?[] sortTexts = [];

    /// <summary>The gap between labels.</summary>
    public float interval;

    /// <summary>Not read: the row starts where its first label is.</summary>
    public float startPosX;

    public void ClickUserAgreementBtn() => LoginConfig.UserAgreement();

    public void ClickPrvacyProlicyBtn() => LoginConfig.PrvacyProlicy();

    private float[] _arrangedWidths = [];

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(ArrangeNextFrame());
    }

    // The window is kept, and the language may have changed since it was last shown, or may change while it is open.
    protected override void Update()
    {
        if (isStarted && _arrangedWidths.Length > 0 && !Widths().SequenceEqual(_arrangedWidths)) Arrange();
    }

    private float[] Widths() => [.. sortTexts.Select(label => label.IsAlive() ? label.RectTransform.Size.X : -1)];

    private IEnumerator ArrangeNextFrame()
    {
        // The labels get their sizes in this frame's layout.
        yield return null;
        Arrange();
    }

    private void Arrange()
    {
        _arrangedWidths = Widths();
        float? x = null;
        foreach (var label in sortTexts)
        {
            if (!label.IsAlive()) continue;
            var rect = label.RectTransform;
            x ??= rect.AnchoredPosition.X;
            rect.AnchoredPosition = new Vector2(x.Value, 0);
            x += rect.Size.X + interval;
        }
    }
}
