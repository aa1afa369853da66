namespace VudIruv;

/// <summary>The base of components that keep the sound source on their object at one of the player's volumes.</summary>
public class VolumeAdaption : BaseObject
{
    public float ratio = 1;

    private SoundSource? music;

    public float RealVolume => Volume * ratio;

    public virtual float Volume => 1;

    public void UpdateVolume()
    {
        if (isStarted && music.IsAlive()) (music.Volume, music.Mute) = (RealVolume, false);
    }

    protected virtual void AddListener() { }

    protected virtual void RemoveListener() { }

    protected override void OnAwake()
    {
        base.OnAwake();

        // Muted until the first frame, so that it is never heard at its authored volume.
        music = GetComponent<SoundSource>();
        music?.Mute = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateVolume();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        AddListener();
        UpdateVolume();
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        RemoveListener();
    }
}
