namespace QuarnNew.Nodes;

/// <summary>Switches a <see cref="MaterialSet"/> on or off.</summary>
public class MaterialKeyworkSet : ActionTask
{
    public MaterialSet set = null!;
    public bool setEnable;

    public override void OnStart() => set.Enabled = setEnable;
}
