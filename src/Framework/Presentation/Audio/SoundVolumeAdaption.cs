namespace VudIruv;

/// <summary>Keeps the sound source on its object at the player's sound volume.</summary>
public class SoundVolumeAdaption : VolumeAdaption
{
    public override float Volume => Visitor.UserData.SoundVolume;

    protected override void AddListener() => Visitor.UserData.AddListener(EventName.SOUND_VOLUME_CHANGED, UpdateVolume);

    protected override void RemoveListener() => Visitor.UserData.RemoveListener(EventName.SOUND_VOLUME_CHANGED, UpdateVolume);
}
