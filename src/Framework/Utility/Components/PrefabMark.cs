namespace VudIruv;

/// <summary>Files a template under a catalogue and a name, for authoring tools.</summary>
public class PrefabMark : Component
{
    public string catalog = "";
    public string displayName = "";
}
