namespace VudIruv.Samples;

/// <summary>A view whose buttons play music; its template makes the logic that does it.</summary>
public class ExampleAudioView : ZunView
{
    public static ExampleAudioView Instance => Visitor.Logic.Singleton<ExampleAudioView>("Test/TestAudioView");
}
