using System.Reflection;
using VudIruv;

namespace Offcuts.Workbench;

/// <summary>Rules for sounds that are played by id, which would otherwise fail only when they are due to be heard.</summary>
internal static class AudioRules
{
    public static IEnumerable<Breach> EntriesHaveClips(ContentSurvey content) =>
        from entry in content.All<AudioParam>()
        from path in entry.randomAudios.Prepend(entry.AudioPath)
        where Resources.Load<SoundClip>(path) is null
        select new Breach(entry, $"there is no sound '{path}'");

    public static IEnumerable<Breach> IdsHaveEntries(ContentSurvey content)
    {
        var known = content.All<AudioParam>().Select(entry => entry.audioId).Append("").ToHashSet();
        return
            from owner in content.All<object>()
            from member in AuthoredMembers.Of(owner.GetType())
            where member.Info.IsDefined(typeof(AudioIdAttribute), inherit: false)
            let id = member.Get(owner) as string ?? ""
            where !known.Contains(id)
            select new Breach(owner, $"AudioSystemSetting has no entry '{id}'");
    }

    // The code plays these without asking whether they are set, and an empty id plays nothing.
    public static IEnumerable<Breach> RequiredSoundsAreSet(ContentSurvey content) =>
        from owner in content.All<object>()
        from member in AuthoredMembers.Of(owner.GetType())
        where member.Info.GetCustomAttribute<AudioIdAttribute>(inherit: false) is { Required: true }
        from id in member.Get(owner) switch
        {
            string one => [one],
            IEnumerable<string> several => several,
            null => [""],
            _ => [],
        }
        where id == ""
        select new Breach(owner, $"{member.Name.TrimStart('_')} is empty, but it is always played: give it an audio id");
}
