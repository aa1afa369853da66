namespace VudIruv.Samples;

/// <summary>Lies over the test level, with a way back to the menu.</summary>
public class ExampleGameView : ZunView
{
    public static ExampleGameView Instance => Visitor.Logic.Singleton<ExampleGameView>("Test/TestGameView");

    protected override void OnInitialize()
    {
        base.OnInitialize();
        GetComponent<Button>("BackBtn")!.Clicked.AddListener(() => Visitor.Level.BackToMenu());
    }
}
