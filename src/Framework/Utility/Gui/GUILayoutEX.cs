namespace VudIruv;

/// <summary>A chooser and a grid for screens drawn with the immediate-mode GUI.</summary>
public static class GUILayoutEX
{
    public static int lineSize = 4;

    private static readonly List<bool> opens = [];

    static GUILayoutEX() => ProcessState.OnReset(() =>
    {
        (lineSize, PopupIndex) = (4, 0);
        opens.Clear();
    });

    /// <summary>Which chooser of this drawing pass comes next; set it to 0 when a pass begins.</summary>
    public static int PopupIndex { get; set; }

    /// <summary>Shows the chosen option as a button that opens into all of them, and returns the choice.</summary>
    public static int Popup(int conditionIndex, string[] v)
    {
        if (conditionIndex < 0)
            Log.Error($"Popup err:{conditionIndex}");
        while (opens.Count <= PopupIndex)
            opens.Add(false);

        var (chosen, isOpen) = (conditionIndex, opens[PopupIndex]);
        Gui.BeginColumn();
        if (isOpen)
            Gui.Label($"[{v.ElementAtOrDefault(chosen)}]");

        foreach (var row in v.Index().Chunk(lineSize))
        {
            Gui.BeginRow();
            foreach (var (index, option) in row)
            {
                if ((isOpen || index == conditionIndex) && Gui.Button(option))
                    (chosen, opens[PopupIndex]) = (index, !isOpen);
            }

            Gui.End();
        }

        Gui.End();
        PopupIndex++;
        return chosen;
    }

    /// <summary>Lays out <paramref name="maxCount"/> cells, <paramref name="lineCount"/> to a row, and pads the last row.</summary>
    public static void GridGUIShow(int lineCount, int maxCount, Action<int> shoGUI)
    {
        for (var row = 0; row <= maxCount / lineCount; row++)
        {
            Gui.BeginRow();
            for (var cell = row * lineCount; cell < (row + 1) * lineCount; cell++)
            {
                if (cell < maxCount)
                    shoGUI(cell);
                else
                    Gui.Label("");
            }

            Gui.End();
        }
    }
}
