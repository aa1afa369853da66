namespace VudIruv;

/// <summary>Shows one scene object of a list and hides the others.</summary>
public class SceneObjectsController : BaseObject
{
    public SceneObject[] gameObjects = [];

    public int CurrentIndex { get; private set; }

    public void ShowObject(int index)
    {
        if (index < 0 || index >= gameObjects.Length) return;
        CurrentIndex = index;
        for (var i = 0; i < gameObjects.Length; i++) gameObjects[i].SetActive(i == index);
    }
}
