namespace QuarnNew;

/// <summary>A one-way link from one numbered node to another. It is shown, and can be clicked, while its target accepts it.</summary>
public class C2_L04_1_Link : BaseObject
{
    public C2_L04_1_Item owner = null!;
    public C2_L04_1_Item target = null!;

    /// <summary>The clickable part, shown while the link is.</summary>
    public SceneObject? click;

    public SpriteRenderer[] spriteRenderers = [];
    public ZunPlayTween? enterTween;
    public ZunPlayTween? forwardExitTween;
    public ZunPlayTween? backwardExitTween;

    public bool IsEnter { get; private set; } = true;

    // Bound to the link's click in content.
    [BoundInContent]
    public void OnClick() => owner.Trigger(target, this);

    /// <summary>A full target takes nothing; a coloured one only its own colour.</summary>
    public bool CanLink() => target.Number >= 1 && (target.ColorHex == "" || target.ColorHex == owner.ColorHex);

    public void TryEnter(bool useEffect, Action? onFinished)
    {
        if (CanLink())
        {
            Enter(useEffect, onFinished);
            return;
        }

        target.CheckActive(useEffect);
        BackwardExit(useEffect, onFinished);
    }

    public void Enter(bool useEffect, Action? onFinished)
    {
        if (IsEnter) return;
        PlayEffect(enterTween, useEffect, onFinished);
        IsEnter = true;
        click.OrNull()?.SetActive(true);
    }

    public void ForwardExit(bool useEffect, Action? onFinished)
    {
        if (!IsEnter) return;
        PlayEffect(forwardExitTween, useEffect, onFinished);
        IsEnter = false;
        click.OrNull()?.SetActive(false);
    }

    public void BackwardExit(bool useEffect, Action? onFinished)
    {
        if (!IsEnter)
        {
            onFinished?.Invoke();
            return;
        }

        PlayEffect(backwardExitTween, useEffect, onFinished);
        IsEnter = false;
        click.OrNull()?.SetActive(false);
    }

    /// <summary>Hides a shown link whose target no longer accepts it.</summary>
    public void VerifyLink(bool useEffect)
    {
        if (IsEnter && !CanLink()) BackwardExit(useEffect, null);
    }

    /// <summary>With the effect, plays the tween from its start and calls back when it ends; without, shows its end at once.</summary>
    public bool PlayEffect(ZunPlayTween? tween, bool useEffect, Action? onFinished)
    {
        if (!tween.IsAlive())
        {
            if (useEffect) onFinished?.Invoke();
            return true;
        }

        if (!useEffect)
        {
            tween.SetupToEnd();
            return true;
        }

        tween.SetupToBeginning();
        void Finished()
        {
            tween.RemoveOnFinished(Finished);
            onFinished?.Invoke();
        }

        tween.AddOnFinished(Finished);
        tween.PlayForward();
        return true;
    }

    /// <summary>Tints the pictures, each keeping its own alpha.</summary>
    public void SetColor(Color color)
    {
        foreach (var sprite in spriteRenderers)
        {
            if (sprite.IsAlive()) sprite.Color = color with { A = sprite.Color.A };
        }
    }

    public void StopTween(ZunPlayTween? tween)
    {
        if (!tween.IsAlive()) return;
        tween.RemoveAllOnFinished();
        tween.Stop();
    }

    public void Clean()
    {
        StopTween(enterTween);
        StopTween(forwardExitTween);
        StopTween(backwardExitTween);
    }
}
