namespace VudIruv;

/// <summary>Goes back when Escape is pressed.</summary>
public class ExampleBackManager : BaseBackManager
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.WentDown(Key.Escape)) Back();
    }
}
