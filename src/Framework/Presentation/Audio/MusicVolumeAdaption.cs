namespace VudIruv;

/// <summary>Keeps the sound source on its object at the player's music volume.</summary>
public class MusicVolumeAdaption : VolumeAdaption
{
    public override float Volume => Visitor.UserData.MusicVolume;

    protected override void AddListener() => Visitor.UserData.AddListener(EventName.MUSIC_VOLUME_CHANGED, UpdateVolume);

    protected override void RemoveListener() => Visitor.UserData.RemoveListener(EventName.MUSIC_VOLUME_CHANGED, UpdateVolume);
}
