/*
 * Drives a SoundSource's volume through the value property, which also switches the source on or
 * off. Begin takes the present volume as the start and plays the source if the target is above
 * zero.
 */
namespace VudIruv;

/// <summary>Fades the sound source on its object, which is disabled while it is silent.</summary>
public class TweenVolume() : PropertyTweener<float>(1)
{
    private const float Silent = 0.01f;

    public override float value
    {
        get => Source?.Volume ?? 0;
        set
        {
            if (Source is not { } source) return;
            source.Volume = value;
            // Tested after the write; 0.01 itself counts as silent, so 0.005 disables the source
            // and 0.02 enables it.
            source.Enabled = source.Volume > Silent;
        }
    }

    private SoundSource? Source
    {
        get
        {
            // A component once found is kept, while a failed lookup is repeated at the next
            // access.
            if ((field ??= GetComponent<SoundSource>()) is not null) return field;
            Log.Error("TweenVolume needs an AudioSource to work with");
            Enabled = false;
            return null;
        }
    }

    /// <summary>Also starts the sound, unless it is to fall silent.</summary>
    public static TweenVolume? Begin(SceneObject go, float duration, float targetVolume)
    {
        if (Begin<TweenVolume>(go, duration) is not { } tweener) return null;
        var source = tweener.Source;
        (tweener.from, tweener.to) = (source?.Volume ?? 0, targetVolume);
        if (targetVolume > 0 && source is not null)
        {
            // Enabled before playing, as an earlier fade may have left the source off.
            source.Enabled = true;
            source.Play();
        }

        return tweener;
    }

    protected override float ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
