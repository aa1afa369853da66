namespace VudIruv;

/// <summary>The base of areas that react to colliders, with the tag filters that decide which colliders count.</summary>
public class BaseColliderArea : BaseSceneObject
{
    public bool isValid = true;

    /// <summary>Only this tag counts; empty admits every tag.</summary>
    [TagName] public string filterTag = "";

    /// <summary>These tags never count.</summary>
    public List<string> filterTags = [];

    /// <summary>Shows or hides the area's object with it.</summary>
    public void SetValid(bool valid)
    {
        if (!SceneObject.IsAlive()) return;
        isValid = valid;
        SceneObject.SetActive(valid);
    }

    public void AddFilterTag(string tag)
    {
        if (!filterTags.Contains(tag)) filterTags.Add(tag);
    }

    public void RemoveFilterTag(string tag) => filterTags.Remove(tag);

    protected bool CheckValid(Collider collider) =>
        (filterTag == "" || collider.SceneObject.Tag == filterTag) && !filterTags.Contains(collider.SceneObject.Tag);
}
