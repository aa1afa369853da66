namespace VudIruv.Samples;

/// <summary>Gives the audio view its music buttons, through an <see cref="ExampleBgmLogic"/> of this id and track, and a way back.</summary>
public class ExampleMusicPanel : Component
{
    public string audioId = "";
    public string trackName = "";

    public ExampleBgmLogic Logic { get; private set; } = null!;

    public void Back()
    {
        Logic.Track?.Stop();
        Visitor.CameraFade.DarkToLight(0.5f);
        Visitor.View.ChangeView(ExampleMenuView.Instance);
    }

    protected override void WhenCreated()
    {
        Logic = new ExampleBgmLogic(audioId, trackName);
        Logic.Ready();
        Visitor.Logic.BindAsset(Logic, SceneObject);
    }
}
