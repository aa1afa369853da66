namespace Offcuts.Engine;

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _members = [];

    /// <summary>Whether clicking the toggle that is on switches it off.</summary>
    public bool AllowNone;

    internal void Join(Toggle toggle)
    {
        _members.RemoveAll(member => member == toggle || member.Group != this || !member.IsAlive());
        _members.Add(toggle);
    }

    internal void Choose(Toggle chosen, bool notify)
    {
        Join(chosen);
        foreach (var other in _members.ToArray())
        {
            if (other != chosen)
                other.Set(false, notify);
        }
    }
}
