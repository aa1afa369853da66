namespace TamselGameService;

/// <summary>One field of a demo panel that checks its own text and shows, under it, why the text does not pass.</summary>
public abstract class InputFormBase : BaseObject
{
    public TextGraphic text_Tips = null!;

    /// <summary>The field's text.</summary>
    public abstract string InputStr();

    /// <summary>The tip shown while the check fails.</summary>
    public abstract string CheckTips();

    /// <summary>Clears the tip; each form clears its field too.</summary>
    public virtual void Init() => text_Tips.Text = "";

    public virtual bool CheckInput() => true;

    /// <summary>Checks the field and shows the tip when it fails.</summary>
    public bool CheckToTips()
    {
        var passes = CheckInput();
        text_Tips.Text = passes ? "" : CheckTips();
        return passes;
    }
}
