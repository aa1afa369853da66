namespace QuarnNew;

/// <summary>The fruit scale: each fruit slides to its weight in plums.</summary>
public class C1_L06_2 : HandleLock
{
    public override string SaveKey => "Game6_2_Input";

    protected override bool HidesWhenSolved => true;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (IsUnlock()) SceneObject.SetActive(false);
    }
}
