using System.Globalization;

namespace QuarnNew;

/// <summary>A numbered node, perhaps coloured. The active node's links lead on; each arrival takes one from its number.</summary>
public class C2_L04_1_Item : BaseObject
{
    public C2_L04_1_Link[] links = [];
    public SpriteRenderer? spriteRenderer;
    public WorldLabel? numberText;

    public bool IsActive { get; private set; }

    /// <summary>The colour as hex digits; "" for none.</summary>
    public string ColorHex { get; private set; } = "";

    public int Number { get; private set; }

    public bool IsComplete => Number < 1;

    /// <summary>A node that has come down to nothing asks for the win test.</summary>
    public void CheckValue()
    {
        if (Number < 1) SceneObject.TellUpwards("TryUnlock");
    }

    public void Trigger(C2_L04_1_Item to, C2_L04_1_Link link) => SceneObject.TellUpwards("TriggerHandle", (this, to, link));

    public void SetColor(string hex)
    {
        var color = Color.White;
        if (hex != "")
        {
            color = ColorExtension.HexToColor(hex);
            ColorHex = hex;
        }

        spriteRenderer.OrNull()?.Color = color;
        foreach (var link in links) link.SetColor(color);
    }

    public void SetNumber(int number)
    {
        Number = number;
        numberText.OrNull()?.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows or hides the links; the callback runs once for each link.</summary>
    public void SetActive(bool isActive, bool useEffect, Action? onFinished)
    {
        IsActive = isActive;
        foreach (var link in links)
        {
            if (isActive) link.TryEnter(useEffect, onFinished);
            else link.BackwardExit(useEffect, onFinished);
        }
    }

    public void Clean()
    {
        foreach (var link in links) link.Clean();
    }

    public void CheckActive(bool useEffect)
    {
        if (!IsActive) return;
        foreach (var link in links) link.VerifyLink(useEffect);
    }

    public void FocusMoveOff() => SetActive(false, true, CheckValue);

    public void FocusMoveOn(string fromColorHex, bool useEffect = true)
    {
        SetColor(fromColorHex);
        SetNumber(Number - 1);
        SetActive(true, useEffect, CheckValue);

        // With no link, or no animation to end, nothing would call back, and the move that ends the puzzle would go untested.
        if (!useEffect || links.Length == 0) CheckValue();
    }

    public void Recover(bool isActive, int number, string colorHex)
    {
        SetColor(colorHex);
        SetNumber(number);
        SetActive(isActive, false, null);
    }
}
