/*
 * Draws one button per section in list order, with the open section's body directly under its
 * button.
 */
namespace VudIruv;

/// <summary>An accordion for the immediate-mode GUI: at most one section is open.</summary>
public sealed class GUIContentGroup
{
    public List<GUIContentItem> contentItems = [];

    public void AddItem(string name, Action? onDraw) => contentItems.Add(new GUIContentItem(name, onDraw));

    public void DrawContent()
    {
        foreach (var item in contentItems)
        {
            // Clicking the open section closes it, as its own flag is negated while the rest
            // become false.
            if (Gui.Button(item.name))
                contentItems.ForEach(other => other.isOpen = other == item && !other.isOpen);
            if (item.isOpen)
                item.DrawContent();
        }
    }
}

/// <summary>A section of a <see cref="GUIContentGroup"/>.</summary>
public sealed class GUIContentItem(string name, Action? onDraw)
{
    public string name = name;
    public Action? onDraw = onDraw;
    public bool isOpen;

    public void DrawContent()
    {
        // Popup numbers its choosers from here, so a section's first chooser uses slot 0.
        GUILayoutEX.PopupIndex = 0;
        if (onDraw is null)
            return;

        Gui.BeginRow();
        onDraw();
        Gui.End();
    }
}
