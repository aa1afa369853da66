/*
 * A turn-on gathers the renderers under each target, inactive ones included, and gives the
 * sprites, meshes and skeletons among them a MaterialSet that switches the greyscale keyword on
 * and its counterpart off.
 */
namespace QuarnNew;

/// <summary>Turns grey every sprite, mesh and skeleton on and below its targets.</summary>
public class DisableColorTrigger : TriggerObject
{
    public const string enableName = Material.GreyscaleKeyword;
    public const string disableName = "_DECOLORATION_NONE";

    public List<SceneObject?> targets = [];

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        foreach (var renderer in targets.SelectMany(target => target.OrNull()?.GetComponentsInChildren<Renderer>(true) ?? []))
        {
            if (renderer is not (SpriteRenderer or MeshRenderer or Skeleton)) continue;
            // A MaterialSet already on the object is reused, and its two keyword lists are
            // replaced, not extended.
            var set = renderer.GetOrAddComponent<MaterialSet>();
            set.enableKeywords = [enableName];
            set.disableKeywords = [disableName];
        }
    }
}
