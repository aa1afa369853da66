namespace QuarnNew;

/// <summary>Holds keywords of its renderer's material on or off, whatever else sets them during the frame.</summary>
public class MaterialSet : Component
{
    public List<string> enableKeywords = [];
    public List<string> disableKeywords = [];

    public Renderer? Render { get; set; }

    public void SetKeyword()
    {
        if (!Render.IsAlive()) return;
        foreach (var keyword in enableKeywords) Render.Material.EnableKeyword(keyword);
        foreach (var keyword in disableKeywords) Render.Material.DisableKeyword(keyword);
    }

    protected override void WhenCreated() => Render = GetComponent<Renderer>();

    protected override void LateUpdate() => SetKeyword();
}
