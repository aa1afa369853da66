namespace VudIruv.Samples;

/// <summary>Shown while a scene loads; all it does is in its template.</summary>
public class ExampleLoadingView : ZunView
{
    public static ExampleLoadingView Instance => Visitor.Logic.Singleton<ExampleLoadingView>("Test/TestLoadingView");
}
